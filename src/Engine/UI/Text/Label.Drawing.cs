/*
 * Draws a label from its laid-out letters, back to front: shadow, outline, faces, then inline
 * sprites and underlines. The glyph passes share DrawGlyphs and differ only in colour, spread and
 * offset. Lengths in ems are multiplied by the letter's size and the block's scale, so that
 * decorations shrink along with the text.
 */
namespace Brackenrow.Engine;

// Shadows, outlines and faces are drawn in three passes, so that no letter's outline covers its neighbour.
public sealed partial class Label
{
    internal const float BoldSpread = 0.02f;

    private const float UnderlineDepth = 0.16f;
    private const float UnderlineThickness = 0.07f;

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

        // The shadow spreads by the outline's width too, so that it matches the outlined shape.
        if (ShadowColor.A > 0)
            DrawGlyphs(painter, ShadowColor, OutlineWidth, ShadowOffset);

        if (OutlineWidth > 0)
            DrawGlyphs(painter, OutlineColor, OutlineWidth, Vector2.Zero);

        // This pass reads Block, which lays the text out if it is stale, so the next call can use
        // the block field directly.
        DrawGlyphs(painter, null, 0, Vector2.Zero);
        DrawSpritesAndUnderlines(painter);
    }

    /// <summary>
    /// A colour from a tag is faded by the label's alpha, so that coloured words fade along with
    /// the rest.
    /// </summary>
    private Color FaceColor(in Letter letter) => letter.Style.Color?.Faded(Color.A) ?? Color;

    private void DrawGlyphs(IPainter painter, Color? backing, float spread, Vector2 offset)
    {
        // TransformNormal leaves out the translation; the position comes in through the origin
        // instead.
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
            // Letters of one line share a baseline, so a different Y means a new line. Underlines
            // run on through blanks between words but skip a blank that ends the line.
            var endsLine = i == letters.Length - 1 || letters[i + 1].Origin.Y != letter.Origin.Y;
            if (letter.Sprite is not null)
            {
                DrawRect(painter, letter.Sprite, block.BoxOf(letter), Rect.Unit, Color.White.Faded(Color.A));
            }
            else if (letter.Style.Underline && !(letter.IsBlank && endsLine))
            {
                var em = letter.Style.Size * block.Scale;
                // For an em of 40 the bar is 2.8 thick, with its bottom edge 6.4 below the
                // baseline.
                var line = block.BoxOf(letter) with { Y = letter.Origin.Y - UnderlineDepth * em, Height = UnderlineThickness * em };
                DrawRect(painter, null, line, Rect.Unit, FaceColor(letter));
            }
        }
    }
}
