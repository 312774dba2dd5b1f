namespace Brackenrow.Content;

/// <summary>
/// The plan of the HUD: a named place for each of its pieces. The side columns close up round whatever is hidden, and suit round
/// buttons of <see cref="ButtonSize"/> with a footnote. Everything stays in the upper third or the corners, clear of docked windows.
/// </summary>
public sealed class HudPlaces
{
    public const float ButtonSize = 128;

    /// <summary>How far the side columns reach in from the screen's edge, and down from its top.</summary>
    public static readonly Vector2 ColumnReach = new(184, 800);

    /// <summary>How far the stocks and the level reach down from the screen's top.</summary>
    public const float TopReach = 220;

    private const float ColumnGap = 50;

    /// <param name="room">Which tells where the windows are, which the side columns make way for.</param>
    public HudPlaces(RectNode hud, HudRoom room)
    {
        LeftUI = Kit.Sheet("LeftUI",
            HomeLevelContainer.Against(Anchor.TopLeft, 24, -138),
            Buffs.Against(Anchor.TopLeft, 200, -352),
            Kit.Column(ColumnGap, Album, Bag, StoreTip).Against(Anchor.TopLeft, 36, -352));
        RightUI = Kit.Sheet("RightUI", Kit.Column(ColumnGap, Settings, TruckBoost, FactoryBoost, GoodsBoost).Against(Anchor.TopRight, -38, -142));
        hud.Holding(LeftUI, RightUI, Skill.Against(Anchor.BottomRight, -32, 40), EnergyBoost.At(Anchor.BottomRight, -136, 350));
        hud.Holding(TruckState.Against(Anchor.BottomLeft, 24, 10));
        HomeLevelContainer.Holding(Rain.Against(Anchor.BottomLeft), DoubleExp.Against(Anchor.BottomLeft, 250));

        // A tall window would cut a button in two, and its footnote with it.
        foreach (var slot in (RectNode[])[Album, Bag, StoreTip, Settings, TruckBoost, FactoryBoost, GoodsBoost])
            slot.With(new BehindWindows(room));
    }

    /// <summary>Holds the level, the buffs and the left column.</summary>
    public RectNode LeftUI { get; }

    /// <summary>Holds the right column.</summary>
    public RectNode RightUI { get; }

    /// <summary>The level and its bar, over <see cref="Rain"/> and <see cref="DoubleExp"/>.</summary>
    public RectNode HomeLevelContainer { get; } = Kit.Area("HomeLevelContainer", 500, 196);

    public RectNode Rain { get; } = Kit.Area("Rain", 236, 76);

    public RectNode DoubleExp { get; } = Kit.Area("DoubleExp", 236, 76);

    /// <summary>A row for the counters of the power, speed and range buffs.</summary>
    public RectNode Buffs { get; } = Kit.Row().Named("Buffs");

    public RectNode Album { get; } = Slot("Album");

    public RectNode Bag { get; } = Slot("Bag");

    public RectNode StoreTip { get; } = Slot("StoreTip");

    public RectNode Settings { get; } = Slot("Settings");

    public RectNode TruckBoost { get; } = Slot("TruckBoost");

    public RectNode FactoryBoost { get; } = Slot("FactoryBoost");

    public RectNode GoodsBoost { get; } = Slot("GoodsBoost");

    public RectNode TruckState { get; } = Slot("TruckState");

    public RectNode Skill { get; } = Kit.Area("Skill", 208, 208);

    public RectNode EnergyBoost { get; } = Slot("EnergyBoost");

    private static RectNode Slot(string name) => Kit.Column().Named(name);
}
