using SkiaSharp;

namespace Brackenrow.Desktop;

/// <summary>Bitmaps in the renderer's one format: premultiplied RGBA bytes, top row first.</summary>
internal static class Bitmaps
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
