namespace Brackenrow.Content;

// Pieces for the icons that stand over working buildings.
public static partial class Kit
{
    private static Sprite Chevron => SvgArt.Draw("Chevron", 32, 44, $"""
        <path d="M8 7l16 15-16 15" fill="none" stroke="#FFF" stroke-width="11" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>Arrows for an <see cref="ArrowRow"/> to flash, over dull ones that stay. Children: 0 the dull row, 1 the arrows.</summary>
    public static RectNode ConveyorArrows(out Node arrows, int count = 4)
    {
        return Area("Conveyor", count * 28, 44, Chevrons(Palette.RowEdge), Chevrons(Palette.Gain).As(out arrows));

        RectNode Chevrons(Color color) => Row(-4, [.. Enumerable.Range(0, count).Select(_ => Picture("Arrow", Chevron).Tinted(color))]);
    }

    /// <summary>An amount under its icon, with a label for <see cref="GainLabel"/>. Children: 0 the icon, 1 the amount, 2 the gain.</summary>
    public static RectNode Stock(Sprite sprite, out Node icon, out Label amount, out Label gain)
    {
        const float width = 132;
        var floating = Text(out gain, TextStyle.Outlined(40), width + 40).At(Anchor.Top);

        // The label starts on the icon's middle, and has to read above the card.
        floating.Pivot = new Vector2(0.5f, -0.9f);
        return Area("Stock", width, 112,
            Icon(sprite, 72).At(Anchor.Top, y: -36).As(out icon),
            Text(out amount, TextStyle.Body with { Size = 34 }, width + 16).Against(Anchor.Bottom, y: -6),
            floating);
    }

    /// <summary>A <see cref="Compare(Sprite, string, out Label, out Label)"/> with room for long values, which stand under their name.</summary>
    public static RectNode Improvement(Sprite icon, string nameTerm, out Label now, out Node arrow, out Label next)
    {
        var values = Row(
            Text(out now, TextStyle.Body with { Color = Palette.SoftText }).Snug(250),
            Icon(Icons.ArrowRight, 46).As(out arrow),
            Text(out next, TextStyle.Body with { Color = Palette.Gain }).Snug(250));
        var texts = Area("Texts", 0, 116,
            Text(nameTerm, TextStyle.Body with { Size = 38 }, 380).Aligned(Anchor.Left).Against(Anchor.TopLeft),
            values.Against(Anchor.BottomLeft, y: 4));
        return Strip(Icon(icon, 104), texts.Growing()).High(150);
    }
}
