namespace Brackenrow.Content;

/// <summary>Compact controls for the developer's panels.</summary>
public static class DevPieces
{
    /// <summary>A tick box with its name, which takes a share of a <see cref="Kit.Line"/>.</summary>
    public static RectNode Check(string term, out Toggle toggle)
    {
        var tick = Kit.Icon(Icons.Tick, 56);
        return Kit.Touchable("Check", 240, 68).Growing().With(toggle = new Toggle { Mark = tick }).Holding(
            Kit.Picture("Box", Skins.Well, 64, 68).Against(Anchor.Left).Holding(tick),
            Kit.Text(term, TextStyle.Body with { Size = 28 }).Aligned(Anchor.Left).Filling(new Insets(74, 0, 0, 0)));
    }
}
