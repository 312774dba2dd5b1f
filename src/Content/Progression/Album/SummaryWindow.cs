namespace Brackenrow.Content;

/// <summary>The summary of a collection: its totals over a scrolling grid of its cards.</summary>
internal static class SummaryWindow
{
    private const float Width = 860;
    private const float CardWidth = 194;
    private const float CardHeight = 292;

    public static RectNode Build()
    {
        var (summary, totals) = (new CollectOver { CardInfoItem = new Template(Item) }, new CollectSumInfo());
        return Kit.Window(out summary.title, close: out summary.btClose,
                Kit.Line(Total(out totals.SumInfo1), Total(out totals.SumInfo2), Total(out totals.SumInfo3)).Sized(Width, 150).With(totals),
                Kit.ScrollingGrid(out _, columns: 4, CardHeight, height: 1110, Width).Giving(out summary.loopListView))
            .Named("Card summary").Widened(Width).Modal().With(summary).HiddenAtStart();
    }

    private static RectNode Total(out Node row) => Kit.Picture("Total", Skins.Row, 276, 144).Growing().As(out row).Holding(
        Kit.Text(out _, TextStyle.Caption, 240).At(Anchor.Center, y: 32),
        Kit.Text(out _, TextStyle.Heading with { Color = Palette.Gain, Size = 52 }, 240).At(Anchor.Center, y: -20));

    private static Node Item()
    {
        var item = new EveryCollect();
        // Two lines, the name over the bonus, at one size: the longest name ("Pet bite speed") just fits its line.
        var bonus = Kit.Text(out item._text, new TextStyle(22, Color.White)).Filling(new Insets(4, 2));
        (item._text.Wraps, item._text.MinFontSize) = (true, null);

        // The plate's colours are translucent; a dark ground keeps white text legible on them, whatever the frame.
        return CardPieces.Card(out item.bgcolor, out item.iconImage, CardWidth, CardHeight).With(item).Holding(
            Kit.Picture("Ground", Skins.Rounded(18), CardWidth - 20, 78).Tinted(Palette.Groove).Against(Anchor.Bottom, y: 28).Holding(
                Kit.Picture("Plate", Skins.Rounded(15), 0, 0).Filling(new Insets(3)).Giving(out item.fontColor),
                bonus),
            CardPieces.NewTag().At(Anchor.TopRight, -52, -26).As(out item.newMessage));
    }
}
