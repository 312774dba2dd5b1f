/*
 * Assembles the bag once: a sack under a root node at the landing place, a sale burst, a countdown
 * node with its zone and glitter, and the interface parts that belong to them. Build makes one
 * BagController and passes its label fields as out arguments, so the world tag, the HUD button and
 * the window all hand their time labels to the same timer. The HUD has to exist first, because
 * Build hangs a tag on its bag button.
 */
namespace Brackenrow.Content;

/// <summary>The businessman's bag, its window and the countdown on its HUD button.</summary>
public static class BagScene
{
    private const UITrigger.BuildingType Type = UITrigger.BuildingType.Bag;

    private static readonly ParticleEffect Glitter = new()
    {
        Loops = true,
        Rate = 5,
        Sprite = Skins.Sparkle,
        Colors = [Palette.Highlight, Color.White],
        Extent = new Vector3(0.8f),
        Gravity = -0.6f,
        Size = (0.25f, 0.45f),
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>
    /// Each read builds a new shape. The profile's last point drops from the rim at 1.34 to radius
    /// 0 at 1.2, which closes the mouth with a hollow. The gold ring's inner radius is 0.23 - 0.055
    /// = 0.175, under the neck's 0.19 before roughening, so the two overlap.
    /// </summary>
    private static Shape Sack => Shape.Of(
        Shape.Faceted(9, (0.42f, 0), (0.66f, 0.24f), (0.68f, 0.56f), (0.46f, 0.88f), (0.19f, 1.04f), (0.4f, 1.34f), (0, 1.2f))
            .Roughened(0.025f).Painted(Palette.BagVelvet).Speckled(),
        Shape.Ring(0.23f, 0.11f, 9).Painted(Palette.Gold.Light).At(0, 1.04f, 0),
        Shape.Rod(new(0.08f, 1.04f, -0.26f), new(0.3f, 0.78f, -0.5f), 0.045f).Painted(Palette.Gold.Light).Mirrored(),
        (Shape.Cylinder(0.22f, 0.08f, 10).Painted(Palette.Gold.Light) + Shape.Cylinder(0.13f, 0.1f, 4).Painted(Palette.Gold.Dark))
            .Turned(-78, 0, 0).At(0, 0.48f, -0.63f));

    public static BusinessBag Build(UiRoot ui)
    {
        var root = new Node("Bag") { Position = MapPlan.BagLanding };
        var bag = root.Add(new BusinessBag { targetPos = root.Position, body = root.AddModel("Body", Sack) });
        bag.soldEffect = root.AddPoint("Sold", Vector3.Up * 0.6f);
        // Keeps the glitter's look but swaps its steady rate for one burst of 30, on a node that
        // starts inactive.
        bag.soldEffect.Add(new ParticleEmitter(Glitter with { Loops = false, Rate = 0, Burst = 30, Speed = (1, 3), Drag = 2 }));
        bag.soldEffect.Active = false;

        var timer = new BagController { bag = bag };
        bag.countdown = bag.body.AddPoint("Countdown");
        bag.countdown.AddZone(Type, MapPlan.BagZone, Icons.Bag);
        bag.countdown.AddPoint("Glitter", Vector3.Up * 0.7f).Add(new ParticleEmitter(Glitter));
        var over = bag.countdown.AddPoint("Time left", Vector3.Up * 1.9f);
        ui.WorldLabels.Holding(Kit.Tag(out timer._time1, Tone.Red, height: 60).At(Anchor.Center).Named("Bag's time left")
            .With(new OverPoint(over)).With(new ClearOfHud(reach: 160)));
        bag.countdown.Add(timer);
        // The zone, the glitter and the timer all hang under this node, so this one switch governs
        // them together.
        bag.countdown.Active = false;

        // Needs a UIMain on the stage whose bag button is a RectNode with at least one child.
        var button = (RectNode)Stage.Find<UIMain>()!.btnBag;
        button.With(new BagIconAnimation { iconPos = button.Children[0] })
            .Holding(Kit.Tag(out timer._time2, Tone.Red, height: 52).Against(Anchor.Left, x: button.Width - 10));
        ui.Windows.Holding(Window(bag, out timer.des).WindowOf(Type));
        return bag;
    }

    private static RectNode Window(BusinessBag bag, out Label timeLeft)
    {
        var view = new BusinessUI { bag = bag };
        var fragment = CardPieces.Jigsaw(out var frame, out view._image, out view._text, size: 230)
            .Holding(Kit.Number(out view.itemNum, 60).At(Anchor.BottomRight, 16, 30));
        frame.Color = AllColor.BusinessPurple;
        var window = Kit.Window(LocTermKeys.D_car_box_title_1, out view.btnClose,
            Kit.Showcase(fragment),
            Kit.Heading(FexibleFragment.NameTerm(ItemType.businessman)),
            Kit.Caption(LocTermKeys.D_car_box_desc_1),
            Kit.Row(Kit.Icon(Icons.Clock, 56), Kit.Text(out timeLeft, TextStyle.Body, 140)),
            Kit.Row(
                Kit.PriceButton(Icons.Gem, out view.buyBtn, out view.GemNum, out view.buyBtnLab, width: 360, height: 160),
                Kit.VideoButton(out _, LocTermKeys.Free, width: 360)
                    .Playing(SimpleRewardVideoButton.RewardVideoName.BusinessFragment, ButtonAnName.销售碎片).Giving(out view.adbtn)));
        // The view joins the window last, when the out arguments above have filled its fields.
        return window.Docked().With(view);
    }
}
