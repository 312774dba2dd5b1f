using System.Text;
using SkiaSharp;

namespace Brackenrow.Desktop;

/// <summary>Turns characters into white pixels.</summary>
internal static class GlyphRaster
{
    /// <param name="spread">As in <see cref="Glyph"/>.</param>
    /// <param name="area">What the bitmap covers, in ems from the pen position with y up.</param>
    /// <returns>Null for a character without ink.</returns>
    public static SKBitmap? Draw(Rune character, float pixelsPerEm, float spread, out Rect area)
    {
        var (shape, stroke) = SystemFonts.Shared.Outline(character);
        using var ownedShape = shape;
        area = default;
        if (shape.IsEmpty)
            return null;

        var width = float.Max(0, stroke + 2 * spread);
        var ink = SKRect.Inflate(shape.Bounds, width / 2, width / 2);
        var box = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(pixelsPerEm, pixelsPerEm).MapRect(ink), outwards: true), 1, 1);
        area = new Rect(box.Left / pixelsPerEm, -box.Bottom / pixelsPerEm, box.Width / pixelsPerEm, box.Height / pixelsPerEm);

        var bitmap = Bitmaps.Blank(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-box.Left, -box.Top);
        shape.Transform(SKMatrix.CreateScale(pixelsPerEm, pixelsPerEm));
        canvas.DrawPath(shape, paint);

        // Apart from the fill: done as one, a wide stroke folds over itself and leaves holes.
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width * pixelsPerEm);
        if (width > 0)
            canvas.DrawPath(shape, paint);

        return bitmap;
    }
}
