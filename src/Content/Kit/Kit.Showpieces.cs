namespace Brackenrow.Content;

// Pieces that present one thing.
public static partial class Kit
{
    private const float PortraitSize = 304;

    /// <summary>A sunlit tile, blue unless given a tone. No children.</summary>
    public static RectNode Tile(Tone? tone = null, float size = PortraitSize)
    {
        var skin = Skins.Tile(tone ?? Tone.Blue);
        return Picture("Tile", skin, size, size * skin.Size.Y / skin.Size.X);
    }

    /// <summary>A <see cref="Tile"/> with an icon on it. Children: 0 the icon.</summary>
    public static RectNode Portrait(Sprite? icon, Tone? tone = null, float size = PortraitSize) => Portrait(icon, out _, tone, size);

    public static RectNode Portrait(Sprite? icon, out Image image, Tone? tone = null, float size = PortraitSize) =>
        Tile(tone, size).Holding(Icon(icon, out image, size * 0.76f).At(Anchor.Center, y: size * 0.04f));

    /// <summary>A <see cref="Tile"/> with a turning model on it. Children: 0 the <see cref="Preview"/>.</summary>
    public static RectNode ModelPortrait(out Node stand, float modelHeight, Tone? tone = null, float size = PortraitSize) =>
        Tile(tone, size).Holding(Preview(out stand, modelHeight, size * 0.74f).At(Anchor.Center, y: size * 0.03f));

    /// <summary>Shows whatever is put on the stand, turning and seen a little from above. Children: 0 Tilt (0 Stand).</summary>
    /// <param name="modelHeight">The height above the stand, in world units, that fills the preview.</param>
    public static RectNode Preview(out Node stand, float modelHeight, float size)
    {
        var preview = Area("Preview", size, size);
        var tilt = preview.AddPoint("Tilt", new Vector3(0, -size * 0.47f, 0));
        (tilt.LocalScale, tilt.LocalEulerAngles) = (new Vector3(size / modelHeight), new Vector3(-14, 0, 0));
        stand = tilt.AddPoint("Stand").Add(new Turntable()).Node;
        return preview;
    }

    /// <summary>The head of a window: a portrait among sparkles. Children: 0 the portrait, 1 Sparkles.</summary>
    public static RectNode Showcase(RectNode portrait) => Area("Showcase", ContentWidth, portrait.Height,
        portrait.Against(Anchor.Top),
        Sparkles(portrait.Width / 2));

    /// <summary>Children: 0 the portrait, 1 Sparkles, 2 the level's <see cref="Tag"/> across the portrait's foot.</summary>
    public static RectNode Showcase(RectNode portrait, out Label level) =>
        Showcase(portrait).High(portrait.Height + 22).Holding(Tag(out level).Against(Anchor.Bottom, y: -6));

    /// <summary>Four twinkling stars, on both sides of something that reaches so far from the middle.</summary>
    public static RectNode Sparkles(float reach) => Sheet("Sparkles",
        Sparkle(58).At(Anchor.Center, -reach - 58, 76),
        Sparkle(32).At(Anchor.Center, -reach - 72, -58),
        Sparkle(36).At(Anchor.Center, reach + 74, 88),
        Sparkle(48).At(Anchor.Center, reach + 60, -44));

    public static RectNode Sparkle(float size) =>
        Picture("Sparkle", Skins.Sparkle, size, size).Tinted(Tone.Gold.Face.Middle).With(new Pulse(depth: 0.18f, seconds: 1.2f + size / 50));

    /// <summary>A soft spot of light to put behind something.</summary>
    public static RectNode Glow(float size, Color? color = null) => Picture("Glow", Skins.Glow, size, size).Tinted(color ?? Palette.Highlight);

    /// <summary>An icon on a glossy disc. Children: 0 the icon.</summary>
    public static RectNode Medal(Sprite? icon, Tone tone, float size = 128, float iconShare = 0.66f) =>
        Picture("Medal", Skins.Disc(tone), size, size).Holding(Icon(icon, size * iconShare).At(Anchor.Center, y: size * 0.04f));

    /// <summary>A <see cref="Card"/> with a tail below. Children: the pieces, then Tail.</summary>
    public static RectNode Bubble(params Node[] pieces) =>
        Card(pieces).Named("Bubble").Holding(Picture("Tail", Skins.BubbleTail).At(Anchor.Bottom, y: 1));
}
