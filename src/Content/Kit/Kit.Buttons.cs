namespace Brackenrow.Content;

// Buttons are green unless given a tone, and turn grey while they are not interactable.
public static partial class Kit
{
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 160;

    /// <summary>A glossy plate that stacks whatever it is given to hold in the middle of its face. No children.</summary>
    public static RectNode BlankButton(out Button button, Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
        Picture("Button", Skins.Button(tone ?? Tone.Green, height), width, height).Solid()
            .With(new StackLayout(Axis.Y) { Spacing = -6, Padding = new Insets(0, 2 * Skins.FaceLift(height), 0, 0) })
            .With(button = new Button { DisabledSprite = Skins.Button(Tone.Grey, height) });

    /// <summary>Children: 0 the caption.</summary>
    public static RectNode Button(out Button button, out Label caption, Tone? tone = null, float width = ButtonWidth, float height = 140) =>
        BlankButton(out button, tone, width, height).Holding(OnButton(out caption, tone, height * 0.42f, width - 56));

    public static RectNode Button(out Button button, string term, Tone? tone = null, float width = ButtonWidth, float height = 140) =>
        Button(out button, out _, tone, width, height).Saying(term);

    /// <summary>Children: 0 Cost (0 the icon, 1 the price).</summary>
    public static RectNode PriceButton(
        Sprite currency, out Button button, out Label price, Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(out button, tone, width, height).Holding(IconAndText(currency, out price, tone, height * 0.47f, width).Named("Cost"));

    /// <summary>Children: 0 the caption, 1 Cost (0 the icon, 1 the price).</summary>
    public static RectNode PriceButton(
        Sprite currency, out Button button, out Label price, out Label caption,
        Tone? tone = null, float width = ButtonWidth, float height = 180) =>
        BlankButton(out button, tone, width, height).Holding(
            OnButton(out caption, tone, height * 0.22f, width - 60),
            IconAndText(currency, out price, tone, height * 0.33f, width).Named("Cost"));

    /// <summary>Children: 0 a row (0 the icon, 1 the caption).</summary>
    public static RectNode IconButton(
        Sprite icon, out Button button, out Label caption, Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(out button, tone, width, height).Holding(IconAndText(icon, out caption, tone, height * 0.38f, width));

    /// <summary>An <see cref="IconButton"/> in the look of every offer that plays a video.</summary>
    public static RectNode VideoButton(out Button button, out Label caption, float width = ButtonWidth, float height = ButtonHeight) =>
        IconButton(Icons.Video, out button, out caption, Tone.Blue, width, height);

    public static RectNode VideoButton(out Button button, string term, float width = ButtonWidth, float height = ButtonHeight) =>
        VideoButton(out button, out _, width, height).Saying(term);

    /// <summary>Cream unless given a tone. Children: 0 the icon.</summary>
    public static RectNode RoundButton(Sprite icon, out Button button, Tone? tone = null, float size = 128, float iconShare = 0.66f) =>
        Medal(icon, tone ?? Tone.Cream, size, iconShare).Named("Button").Solid()
            .With(button = new Button { DisabledSprite = Skins.Disc(Tone.Grey) });

    public static RectNode CloseButton(out Button button) => RoundButton(Icons.Cross, out button, Tone.Red, 120, 0.52f).Named("Close");

    /// <summary>A large square button for the HUD, gold unless given a tone. Children: 0 the icon, 1 the caption.</summary>
    public static RectNode TileButton(Sprite icon, out Button button, out Label caption, Tone? tone = null, float size = 208) =>
        BlankButton(out button, tone ?? Tone.Gold, size, size).Holding(
            Icon(icon, size * 0.6f).At(Anchor.Center, y: size * 0.14f),
            Text(out caption, TextStyle.Outlined(size * 0.18f), size - 28).At(Anchor.Bottom, y: size * 0.24f));

    /// <summary>A caption to hang under a round button: <c>button.Holding(Kit.Footnote(out label))</c>.</summary>
    public static RectNode Footnote(out Label label) => Text(out label, TextStyle.Outlined(32), 168).At(Anchor.Bottom, y: -2);

    /// <summary>Stands in a button's place once there is nothing left to buy. Children: 0 a row (0 a star, 1 the caption).</summary>
    public static RectNode MaxMarker(out Label caption, float width = ButtonWidth, float height = 140) =>
        Picture("Max", Skins.Well, width, height).Holding(
            Row(Icon(Icons.Star, height * 0.54f), Number(out caption, height * 0.42f, width - height).Tinted(Palette.Highlight)));

    private static RectNode OnButton(out Label label, Tone? tone, float size, float width)
    {
        var ink = (tone ?? Tone.Green).Ink;
        return Text(out label, TextStyle.Outlined(size, ink), width).With(new ButtonInk(label, ink));
    }

    private static RectNode IconAndText(Sprite icon, out Label label, Tone? tone, float size, float width) =>
        Row(size * 0.3f, Icon(icon, size * 1.2f), OnButton(out label, tone, size, 0).Snug(width - size * 1.5f - 56));
}
