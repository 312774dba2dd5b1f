namespace Brackenrow.Gallery;

/// <summary>A visual that paints whatever a view tells it to, wherever the camera is.</summary>
internal sealed class Sketch(Action<IPainter> paint) : Visual
{
    public override Box Bounds => Box.Around(Vector3.Zero, new Vector3(1000));

    public override void Draw(IPainter painter) => paint(painter);

    /// <summary>Paints a sprite facing the camera, as large as fits a square.</summary>
    public static void Picture(IPainter painter, Sprite sprite, Vector3 center, float side, Blend blend = Blend.Alpha)
    {
        var size = sprite.Size * (side / float.Max(sprite.Size.X, sprite.Size.Y));
        Corner At(float u, float v) =>
            new(center + painter.Camera.Node.Rotation.Rotate(new Vector3(size.X * (u - 0.5f), size.Y * (v - 0.5f), 0)), new(u, v), Color.White);

        painter.DrawQuad(sprite, At(0, 0), At(0, 1), At(1, 1), At(1, 0), blend);
    }

    /// <summary>Paints an outlined line facing the camera, centred on its baseline and shrunk to fit a width.</summary>
    public static void Caption(IPainter painter, string text, Vector3 center, float em, float maxWidth)
    {
        var ems = text.EnumerateRunes().Sum(SystemFonts.Shared.Advance);
        em = float.Min(em, maxWidth / ems);
        var (right, up) = (painter.Camera.Node.Right * em, painter.Camera.Node.Up * em);
        foreach (var (color, spread) in new[] { (Color.Hex(0x3B2414), 0.12f), (Color.White, 0) })
        {
            var pen = center - right * ems / 2;
            foreach (var character in text.EnumerateRunes())
            {
                painter.DrawGlyph(new Glyph(character, pen, right, up, color, spread));
                pen += right * SystemFonts.Shared.Advance(character);
            }
        }
    }
}
