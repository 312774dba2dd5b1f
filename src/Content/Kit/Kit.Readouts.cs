namespace Brackenrow.Content;

// Pieces that show amounts.
public static partial class Kit
{
    private const float GrooveEdge = 5;

    /// <summary>What an upgrade changes. Children: 0 the icon, 1 the name, 2 now, 3 the arrow, 4 next.</summary>
    public static RectNode Compare(Sprite icon, out Label name, out Label now, out Label next) =>
        Strip([Icon(icon), Name(out name), .. Change(out now, out next, width: 140)]);

    public static RectNode Compare(Sprite icon, string nameTerm, out Label now, out Label next) =>
        Compare(icon, out _, out now, out next).Saying(nameTerm);

    /// <summary>For values that need no name, or much room. Children: 0 the icon, 1 now, 2 the arrow, 3 next.</summary>
    public static RectNode Compare(Sprite icon, out Label now, out Label next) =>
        Strip([Icon(icon), .. Change(out now, out next, width: 0)]);

    /// <summary>Children: 0 the icon, 1 the name, 2 the value.</summary>
    public static RectNode Stat(Sprite icon, out Label name, out Label value) =>
        Strip(Icon(icon), Name(out name), Text(out value, TextStyle.Body with { Color = Palette.Gain }).Snug(300));

    public static RectNode Stat(Sprite icon, string nameTerm, out Label value) => Stat(icon, out _, out value).Saying(nameTerm);

    /// <summary>Something gained, in large gold figures. Children: 0 the icon, 1 the amount.</summary>
    public static RectNode Reward(Sprite? icon, out Label amount, float size = 72) =>
        Row(size * 0.25f, Icon(icon, size * 1.3f), Number(out amount, size).Tinted(Palette.Highlight)).Named("Reward");

    /// <summary>A stock on the HUD. Children: 0 Plate (0 the amount), 1 the icon.</summary>
    public static RectNode Counter(Sprite icon, out Label amount, float width = 316) => Area("Counter", width, 96,
        Picture("Plate", Skins.Pill(Tone.Cream, 80), 0, 0).Filling(new Insets(24, 4, 0, 12)).Holding(
            Text(out amount, TextStyle.Body with { Size = 46 }).Filling(new Insets(76, 12, 24, 0))),
        Icon(icon, 96).Against(Anchor.Left));

    /// <summary>
    /// Drive it by the fill's amount, or by its width, which is the track's when full. Children: 0 Track (0 Fill), 1 a centred text.
    /// </summary>
    public static RectNode Bar(out Image fill, out Label text, Tone? tone = null, float width = ContentWidth - 80, float height = 52)
    {
        var inside = new Vector2(width, height) - new Vector2(2 * GrooveEdge);
        var filled = Picture("Fill", Skins.Fill(tone ?? Tone.Green, inside.Y), inside.X, inside.Y).Against(Anchor.Left).Giving(out fill);
        fill.FillMode = FillMode.FromLeft;
        return Picture("Bar", Skins.Groove(height), width, height).Holding(
            Area("Track", inside.X, inside.Y, filled),
            Text(out text, TextStyle.Outlined(height * 0.62f), width - height));
    }

    public static RectNode Bar(out Image fill, Tone? tone = null, float width = ContentWidth - 80, float height = 52) =>
        Bar(out fill, out _, tone, width, height);

    /// <summary>A few words on a pill that fits round them, gold unless given a tone. Children: 0 the text.</summary>
    public static RectNode Tag(out Label text, Tone? tone = null, float height = 72)
    {
        var tag = Picture("Tag", Skins.Pill(tone ?? Tone.Gold, height), 0, height)
            .With(new StackLayout(Axis.X) { Padding = new Insets(height / 2, Skins.FaceLift(height), height / 2, 0), FitWidth = true })
            .Holding(Text(out text, TextStyle.Outlined(height * 0.5f)).Snug(420));
        return tag.With(new EmptyTag(text));
    }

    /// <summary>A level on a star. Children: 0 the figure.</summary>
    public static RectNode StarBadge(out Label level, float size = 112) =>
        Icon(Icons.Star, size).Holding(Text(out level, TextStyle.Outlined(size * 0.36f), size * 0.6f).At(Anchor.Center, y: -size * 0.04f));

    /// <summary>A red count for the top right corner of its parent. Children: 0 the text.</summary>
    public static RectNode Badge(out Label text, float size = 54) =>
        Dot(size).Named("Badge")
            .Holding(Text(out text, new TextStyle(size * 0.56f, Color.White), size * 0.72f).At(Anchor.Center, y: size * 0.05f));

    /// <summary>A red dot for the top right corner of its parent. No children.</summary>
    public static RectNode Dot(float size = 40) => Picture("Dot", Skins.Disc(Tone.Red), size, size).At(Anchor.TopRight, -16, -16);

    /// <param name="width">Of each value; at 0 they share the spare room.</param>
    private static Node[] Change(out Label now, out Label next, float width)
    {
        var share = width > 0 ? 0 : 1;
        return
        [
            Text(out now, TextStyle.Body with { Color = Palette.SoftText }, width).Aligned(Anchor.Right).Growing(share),
            Icon(Icons.ArrowRight, 54).Named("Arrow"),
            Text(out next, TextStyle.Body with { Color = Palette.Gain }, width).Aligned(Anchor.Left).Growing(share),
        ];
    }
}
