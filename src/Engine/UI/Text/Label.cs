using System.Diagnostics.CodeAnalysis;

namespace Brackenrow.Engine;

/// <summary>Rich text in a rectangle. It is laid out when it is needed, and again only after a change.</summary>
public sealed class Label : Graphic, IArranger
{
    /// <summary>A sprite tag shows the asset with its name in this folder.</summary>
    public const string InlineSprites = "Inline/";

    internal const float BoldSpread = 0.02f;

    private const float ShrinkStep = 0.94f;
    private const float UnderlineDepth = 0.16f;
    private const float UnderlineThickness = 0.07f;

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

    // Shadows, outlines and faces are drawn in three passes, so that no letter's outline covers its neighbour.
    /// <summary>How far every letter is fattened on all sides, in ems.</summary>
    public float Weight { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Clear for none.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>In ems.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -0.07f);

    public override void Draw(IPainter painter)
    {
        if (Color.A <= 0)
            return;

        if (ShadowColor.A > 0)
            DrawGlyphs(painter, ShadowColor, OutlineWidth, ShadowOffset);

        if (OutlineWidth > 0)
            DrawGlyphs(painter, OutlineColor, OutlineWidth, Vector2.Zero);

        DrawGlyphs(painter, null, 0, Vector2.Zero);
        DrawSpritesAndUnderlines(painter);
    }

    private Color FaceColor(in Letter letter) => letter.Style.Color?.Faded(Color.A) ?? Color;

    private void DrawGlyphs(IPainter painter, Color? backing, float spread, Vector2 offset)
    {
        var (right, up) = (Vector3.TransformNormal(Vector3.Right, Node.ToWorld), Vector3.TransformNormal(Vector3.Up, Node.ToWorld));
        foreach (ref readonly var letter in Block.Letters)
        {
            if (letter.IsBlank || letter.Sprite is not null)
                continue;

            var em = letter.Style.Size * block.Scale;
            var face = FaceColor(letter);
            var origin = Node.LocalToWorld(new Vector3(letter.Origin + offset * em, 0));
            var grown = Weight + spread + (letter.Style.Bold ? BoldSpread : 0);
            painter.DrawGlyph(new Glyph(letter.Character, origin, right * em, up * em, backing?.Faded(face.A) ?? face, grown));
        }
    }

    private void DrawSpritesAndUnderlines(IPainter painter)
    {
        var letters = block.Letters;
        for (var i = 0; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            var endsLine = i == letters.Length - 1 || letters[i + 1].Origin.Y != letter.Origin.Y;
            if (letter.Sprite is not null)
            {
                DrawRect(painter, letter.Sprite, block.BoxOf(letter), Rect.Unit, Color.White.Faded(Color.A));
            }
            else if (letter.Style.Underline && !(letter.IsBlank && endsLine))
            {
                var em = letter.Style.Size * block.Scale;
                var line = block.BoxOf(letter) with { Y = letter.Origin.Y - UnderlineDepth * em, Height = UnderlineThickness * em };
                DrawRect(painter, null, line, Rect.Unit, FaceColor(letter));
            }
        }
    }
}
