/*
 * Fills the UIProgressBar with HUD parts: those that already exist come from ui.Places, which must
 * be set before Build runs, and the countdown, box row and exit button are made here and start
 * hidden. The hit point bar is separate and goes to the world labels with a TreeHpBar of its own.
 */
namespace Brackenrow.Content;

/// <summary>What the HUD shows during a challenge: the countdown, the three boxes, the exit and a box tree's hit points.</summary>
public static class RunHud
{
    private const float SlotSpacing = 210;

    public static void Build(UiRoot ui, UIProgressBar view)
    {
        var places = ui.Places;
        (view.LeftUI, view.RightUI, view.HomeLevelContainer) = (places.LeftUI, places.RightUI, places.HomeLevelContainer);
        (view.BT_Card, view.BT_Bag, view.TipContainer, view.UICarStateShow) = (places.Album, places.Bag, places.StoreTip, places.TruckState);

        ui.Hud.Holding(
            Kit.Column(0, Kit.Counter(Icons.Clock, out view.ChallengeTime, 400), Boxes())
                .Against(Anchor.Top, y: -138).Hidden().As(out view.ChallengeTimeContainer),
            HudScene.SideButton(Icons.Exit, out view.Exit, Tone.Red, LocTermKeys.Challenge_Leave)
                .Against(Anchor.TopRight, -28, -142).Hidden().As(out view.BT_Exit));

        var hitPoints = new TreeHpBar { offset = new Vector2(0, 440) };
        ui.WorldLabels.Holding(Kit.Bar(out hitPoints.bar, out hitPoints.text, Tone.Red, 300).At(Anchor.Center).With(hitPoints).With(new ClearOfHud(reach: 200)));
    }

    /// <summary>
    /// The slots centre on -210, 0 and 210; the line behind them is 420 long and so runs from the
    /// first centre to the last.
    /// </summary>
    private static RectNode Boxes() => Kit.Area("Boxes", 3 * SlotSpacing, 130,
        [Kit.Picture("Way", Skins.Groove(30), 2 * SlotSpacing, 30).At(Anchor.Center), .. TreasureBox.All.Select(Slot)]);

    private static RectNode Slot(TreasureBox look, int index)
    {
        // The index is the box's position in TreasureBox.All; the offset by index - 1 centres the
        // row for exactly three boxes.
        var slot = new UIChalgeBoxItem { index = index };
        return Kit.Area("Box", 104, 104,
                Kit.Icon(look.ClosedIcon, 104).At(Anchor.Center).As(out slot.icon_Close),
                Kit.Icon(look.OpenIcon, 104).At(Anchor.Center).With(new PopIn()).As(out slot.icon_Open),
                Kit.Text(out slot.lbState, TextStyle.Outlined(30), 170).At(Anchor.Bottom, y: -8))
            .At(Anchor.Center, (index - 1) * SlotSpacing).With(slot);
    }
}
