using System.Diagnostics.CodeAnalysis;

namespace Brackenrow.Engine;

/// <summary>Rich text in a rectangle. It is laid out when it is needed, and again only after a change.</summary>
public sealed partial class Label : Graphic, IArranger
{
    /// <summary>A sprite tag shows the asset with its name in this folder.</summary>
    public const string InlineSprites = "Inline/";

    private const float ShrinkStep = 0.94f;

    private readonly TextBlock block = new();
    private Rect? laidOutIn;

    public static IFontMetrics Metrics { get; set; } = new RoughFontMetrics();

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>One em, in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>When set, a text that does not fit shrinks until it does, but no further than this.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    /// <summary>Where the text lies in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>When off, tags are shown as they are written.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Makes the rectangle as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Whether the text leaves its rectangle or has a word cut in two, even after shrinking.</summary>
    public bool Overflows => Block.SplitsWord || !Block.Fits(Room);

    /// <summary>What the player reads: the text without its tags.</summary>
    public string PlainText => TextOf(static _ => true);

    internal TextBlock Block
    {
        get
        {
            if (laidOutIn != RectNode.Rect)
                LayOut();

            return block;
        }
    }

    private Vector2 Room => new(FitWidth ? MaxWidth : RectNode.Width, FitHeight ? float.PositiveInfinity : RectNode.Height);

    public TextLink? LinkAt(Vector2 screenPoint)
    {
        if (Block.LinkIds.Count == 0)
            return null;

        var point = RectNode.ScreenToLocal(screenPoint);
        foreach (ref readonly var letter in block.Letters)
        {
            if (letter.Style.Link is { } index && block.BoxOf(letter).Contains(point))
                return Link(index);
        }

        return null;
    }

    /// <summary>A screen point on the first link with an id.</summary>
    public Vector2? PointOnLink(string id)
    {
        foreach (ref readonly var letter in Block.Letters)
        {
            if (letter.Style.Link is { } index && block.LinkIds[index] == id)
                return RectNode.LocalToScreen(block.BoxOf(letter).Center);
        }

        return null;
    }

    void IArranger.Arrange()
    {
        if (FitWidth)
            RectNode.Width = TextSize.X;

        if (FitHeight)
            RectNode.Height = TextSize.Y;
    }

    internal override bool IsHitAt(Vector2 screenPoint) => base.IsHitAt(screenPoint) || LinkAt(screenPoint) is not null;

    protected override void OnEnable()
    {
        base.OnEnable();
        RectNode.InvalidateLayout();
    }

    private TextLink Link(int index) => new(index, block.LinkIds[index], TextOf(letter => letter.Style.Link == index));

    private string TextOf(Func<Letter, bool> wanted) =>
        string.Concat(Block.Letters.ToArray().Where(letter => letter.Sprite is null && wanted(letter)).Select(letter => letter.Character));

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        laidOutIn = null;
        (Node as RectNode)?.InvalidateLayout();
    }

    private void LayOut()
    {
        var smallest = (MinFontSize ?? FontSize) / FontSize;
        var width = Wraps ? Room.X : float.PositiveInfinity;
        block.Read(Text, FontSize, ReadsTags, LineSpacing);
        block.Wrap(width, scale: 1);
        while (block.Scale > smallest && (block.SplitsWord || !block.Fits(Room)))
            block.Wrap(width, float.Max(smallest, block.Scale * ShrinkStep));

        block.Place(RectNode.Rect, Align);
        laidOutIn = RectNode.Rect;
    }
}
