namespace Brackenrow.Content;

/// <summary>A hand that acts out the joystick, until the player has walked to the forest. It keeps out of the way while he steers.</summary>
public sealed class DragHint(Node picture) : Component
{
    public static RectNode Build()
    {
        var knob = Kit.Icon(Skins.JoystickKnob, 116)
            .Holding(Kit.Icon(Icons.Hand, 190).At(Anchor.Center, 22, -84))
            .With(new TweenPlayer(node => new Sequence()
                .Wait(0.4f)
                .Next(node.MoveLocalTo(Axis.Y, 110, 0.6f))
                .Wait(0.6f)
                .Next(node.MoveLocalTo(Axis.Y, 0, 0.25f))
                .Looped()));
        var picture = Kit.Icon(Skins.JoystickRing, 280).At(Anchor.Bottom, 170, 500).Holding(knob);
        return Kit.Sheet("DragHint", picture).With(new DragHint(picture));
    }

    protected override void OnFrame()
    {
        picture.Active = !QZGameController.Instance.joystick.isMoveing;
        Node.Active = GameApplication.App.playerData.Guide_StageGet() <= GuideType.MoveToForest_2;
    }
}
