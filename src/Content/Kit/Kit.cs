namespace Brackenrow.Content;

/// <summary>
/// The themed pieces that every window and the HUD are made of. Each call builds a piece without a parent, sized to suit a window,
/// and hands out its widgets through out parameters; <see cref="Pieces"/> places and combines them. Sizes are in canvas units.
/// This part holds the containers and pictures. A container's children are the pieces that it is given, in that order.
/// </summary>
public static partial class Kit
{
    /// <summary>The room inside a window's frame.</summary>
    public const float ContentWidth = 760;

    private const float Gap = 16;

    /// <summary>An invisible rectangle, in which pieces lie where they are put.</summary>
    public static RectNode Area(string name, float width, float height, params Node[] pieces) =>
        new RectNode(name).Sized(width, height).Holding(pieces);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static RectNode Sheet(string name, params Node[] pieces) => new RectNode(name).Filling().Holding(pieces);

    /// <summary>An invisible rectangle that stops the pointer.</summary>
    public static RectNode Touchable(string name, float width, float height) => Picture(name, null, width, height).Tinted(Color.Clear).Solid();

    /// <summary>Side by side, and just large enough for those that are active.</summary>
    public static RectNode Row(params Node[] pieces) => Row(Gap, pieces);

    public static RectNode Row(float gap, params Node[] pieces) => Stack("Row", Axis.X, gap, pieces);

    /// <summary>One below the other, and just large enough for those that are active.</summary>
    public static RectNode Column(params Node[] pieces) => Column(Gap, pieces);

    public static RectNode Column(float gap, params Node[] pieces) => Stack("Column", Axis.Y, gap, pieces);

    public static RectNode Grid(int columns, Vector2 cell, params Node[] pieces) => new RectNode("Grid")
        .With(new GridLayout(columns, cell) { Spacing = new Vector2(Gap), FitWidth = true, FitHeight = true })
        .Holding(pieces);

    /// <summary>A row of a set size, whose spare room goes to the pieces that are <see cref="Pieces.Growing"/>.</summary>
    public static RectNode Line(params Node[] pieces) => Area("Line", ContentWidth, 100, pieces).With(new StackLayout(Axis.X) { Spacing = Gap });

    /// <summary>A <see cref="Line"/> on a tan strip.</summary>
    public static RectNode Strip(params Node[] pieces) => Picture("Strip", Skins.Row, ContentWidth, 118)
        .With(new StackLayout(Axis.X) { Spacing = Gap, Padding = new Insets(26, 6, 26, 0) })
        .Holding(pieces);

    /// <summary>A column on a tan ground, as high as its content.</summary>
    public static RectNode Section(params Node[] pieces) => Picture("Section", Skins.Row, ContentWidth, 0)
        .With(new StackLayout(Axis.Y) { Spacing = 10, Padding = new Insets(20, 26, 20, 20), FitHeight = true })
        .Holding(pieces);

    /// <summary>A row on an outlined plate that fits round it, to stand over the world.</summary>
    public static RectNode Card(params Node[] pieces) => Picture("Card", Skins.Card, 0, 0)
        .With(new StackLayout(Axis.X) { Spacing = Gap, Padding = new Insets(26, 34, 26, 18), FitWidth = true, FitHeight = true })
        .Holding(pieces);

    public static RectNode Spacer(float length = Gap) => Area("Spacer", length, length);

    /// <summary>A sprite stretched to a size. The pointer passes through it.</summary>
    public static RectNode Picture(string name, Sprite? sprite, float width, float height) =>
        Area(name, width, height).With(new Image(sprite) { BlocksPointer = false });

    public static RectNode Picture(string name, Sprite sprite) => Picture(name, sprite, sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite in a square, in its own proportions. The pointer passes through it.</summary>
    public static RectNode Icon(Sprite? icon, float size = 80) => Icon(icon, out _, size);

    public static RectNode Icon(Sprite? icon, out Image image, float size = 80) =>
        Area("Icon", size, size).With(image = new Image(icon) { BlocksPointer = false, PreserveAspect = true });

    private static RectNode Stack(string name, Axis axis, float gap, Node[] pieces) =>
        new RectNode(name).With(new StackLayout(axis) { Spacing = gap, FitWidth = true, FitHeight = true }).Holding(pieces);
}
