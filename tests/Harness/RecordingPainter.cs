/*
 * Stands in for a real painter, so that a test can inspect what was drawn. Record hands a new
 * painter to the canvases or to one visual, whose calls fill the lists in drawing order. Quads and
 * clips are projected through Camera, which therefore has to be set before anything draws.
 */
namespace Brackenrow.Tests;

/// <summary>Keeps what the canvases draw, in screen points.</summary>
public sealed class RecordingPainter : IPainter
{
    private readonly Stack<Rect> clips = [];

    public Camera Camera { get; private set; } = null!;

    public List<Quad> Quads { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    public List<MeshStyle> Meshes { get; } = [];

    /// <summary>The characters drawn, line by line from the top.</summary>
    public string Lines => string.Join('|', Glyphs.GroupBy(glyph => glyph.Origin.Y).Select(line => string.Concat(line.Select(g => g.Character))));

    public static RecordingPainter Record()
    {
        var painter = new RecordingPainter();
        foreach (var canvas in Canvas.All)
        {
            // Set anew for each canvas, as Seen projects through it; afterwards it holds the last
            // canvas's camera.
            painter.Camera = canvas.Camera;
            canvas.Draw(painter);
        }

        return painter;
    }

    /// <summary>Keeps what one thing in the world draws, as the main camera sees it.</summary>
    public static RecordingPainter Record(Visual visual)
    {
        var painter = new RecordingPainter { Camera = Camera.Main! };
        visual.Draw(painter);
        return painter;
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style) => Meshes.Add(style);

    /// <summary>
    /// The first corner's colour stands for the whole quad. IsClipped tells that a clip was open,
    /// not that it cuts anything off.
    /// </summary>
    public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) =>
        Quads.Add(new Quad(sprite, [Seen(a.Position), Seen(b.Position), Seen(c.Position), Seen(d.Position)], a.Color, blend, clips.Count > 0));

    public void DrawGlyph(in Glyph glyph) => Glyphs.Add(glyph);

    public void PushClip(Vector3 bottomLeft, Vector3 topRight) => clips.Push(Rect.Between(Seen(bottomLeft), Seen(topRight)));

    public void PopClip() => clips.Pop();

    private Vector2 Seen(Vector3 point) => Camera.WorldToScreen(point).XY;

    public sealed record Quad(Sprite? Sprite, Vector2[] Corners, Color Color, Blend Blend, bool IsClipped)
    {
        /// <summary>
        /// Half the cross product of the diagonals: for 4 by 3, (4, 3) and (-4, 3) give 24 / 2 =
        /// 12. The absolute value allows either winding.
        /// </summary>
        public float Area => float.Abs(Vector2.Cross(Corners[2] - Corners[0], Corners[3] - Corners[1])) / 2;
    }
}
