/*
 * Builds a single window with two panels, the offer of a locked workshop and the upgrades of an
 * unlocked one. The view objects are created first, and the builders then fill their fields
 * through out arguments. One listener for each workshop type lets any workshop's zone work the
 * same window.
 */
namespace Brackenrow.Content;

/// <summary>The window that all workshops share.</summary>
public static class WorkshopWindow
{
    /// <summary>
    /// From the top of one strip to the next: a strip is 6 lower than this, and the column's gap of
    /// 6 makes up the rest.
    /// </summary>
    private const float LinePitch = 72;

    public static RectNode Build()
    {
        var view = new UIWorkShopCtr { unlockUI = new UIWorkShop_Unlocked() };
        // The locked panel holds the same unlocked panel as the main view, so that one must be
        // created first.
        view.lockedUI = new UIWorkShop_Locked { unLockUI = view.unlockUI };
        var window = Kit.Window(out view.title, out view.btClose, Offer(view.lockedUI), Upgrades(view.unlockUI)).Docked().With(view);
        // Starts at 2 because WindowOf below adds the listener for the first workshop.
        for (var id = 2; id <= PlayerData.WorkShopCount; id++)
            window.Add(new UIListener { UIType = WorkShopCtr.TypeOf(id) });

        return window.WindowOf(UITrigger.BuildingType.WorkShop1);
    }

    private static RectNode Offer(UIWorkShop_Locked panel) => Kit.Column(
        Kit.Showcase(Kit.Portrait(null, out panel.icon, size: 230), out _).Saying("WorkShop_ForSale"),
        Kit.Caption("WorkShop_Pitch"),
        Kit.PriceButton(Icons.Coin, out panel.button, out panel.cost, out panel.btnLabel)).With(panel);

    private static RectNode Upgrades(UIWorkShop_Unlocked panel)
    {
        var button = Kit.PriceButton(Icons.Coin, out panel.button, out panel.upCost, out panel.btnLabel);
        // Found by name, so it depends on the price button calling that child "Cost".
        panel.costRow = button.Child("Cost");
        return Kit.Column(
            Product(out panel.info1, Tone.Blue),
            Product(out panel.info2, Tone.Green, Kit.Tag(out _, Tone.Green, height: 60).Saying("WorkShop_NextProduct")),
            button).With(panel);
    }

    /// <summary>
    /// Nodes passed as above stand over the portrait row; only the second product has one, its tag.
    /// </summary>
    private static RectNode Product(out WSProdInfoPanel panel, Tone tone, params Node[] above)
    {
        panel = new WSProdInfoPanel();
        var head = Kit.Row(24,
            Kit.Portrait(null, out panel.icon, tone, size: 150),
            Kit.Column(8,
                Kit.Text(out panel.name_Lv, TextStyle.Heading with { Size = 52 }, 570).Aligned(Anchor.Left),
                Kit.Bar(out panel.procedural, Tone.Gold, width: 570, height: 40)));
        return Kit.Column(10, [.. above, head, Figures(out panel.info)]).With(panel);
    }

    // The game writes all three figures into one text, whose lines are spaced to fall on the strips.
    private static RectNode Figures(out Label info)
    {
        var style = TextStyle.Body with { Size = 36 };
        // The negative insets let the text reach past the strips at top and bottom. With a line
        // taken as 1.2 times the font size, 72 / (36 * 1.2) gives a spacing of about 1.67.
        // Shrinking the font would break that pitch, so the minimum size is cleared.
        var values = Kit.Text(out info, style).Aligned(Anchor.Right).Filling(new Insets(0, -LinePitch / 2 + 4, 26, -LinePitch / 2));
        (info.LineSpacing, info.MinFontSize) = (LinePitch / (style.Size * 1.2f), null);
        // These strips must keep the order of the lines in the text: logs, output, capacity.
        return Kit.Column(6, Line(Icons.Log, "WorkShop_Logs"), Line(Icons.Coin, "WorkShop_Output"), Line(Icons.Goods, "WorkShop_Capacity"))
            .Holding(values);

        RectNode Line(Sprite icon, string term) =>
            Kit.Strip(Kit.Icon(icon, 48), Kit.Text(term, style).Aligned(Anchor.Left).Growing()).High(LinePitch - 6);
    }
}
