namespace Brackenrow.Game;

// The skill button's first flight, and the countdown that pops up at each release.
public sealed partial class SpecialTreeFlyPos
{
    /// <summary>Its parent keeps over the player.</summary>
    public SkillTimer skillTimer = null!;

    [RadioEvent(QZEvent.ADBUFFICON_FLY)]
    private void FlyBuff(int eventId, Node button)
    {
        // Over the middle of the screen, whichever corner the button's own place is in.
        var (place, screen) = (button.Parent!, QZUIController.Instance.canvas.Node);
        button.Position = screen.Position;
        PopIn(button, button.LocalPosition.Y + 400).Then(() => FlyHome(button, place, button.Get<SkillRelease>().Arrive));
    }

    [RadioEvent(QZEvent.SKILL_ENERGY)]
    private void SkillTimer(int eventId, float seconds)
    {
        skillTimer.Begin(seconds);
        skillTimer.Node.LocalPosition = Vector3.Zero;
        PopIn(skillTimer.Node, 250).InGameTime();
    }
}
