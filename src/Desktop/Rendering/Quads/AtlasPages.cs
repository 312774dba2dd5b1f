using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brackenrow.Desktop;

/// <summary>Where a picture lies in the atlas.</summary>
/// <param name="Origin">The texture point of the picture's bottom left.</param>
/// <param name="Extent">From there to its top right.</param>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Origin, Vector2 Extent);

/// <summary>Packs bitmaps into as many textures as they take, each as low on the first page with room as it goes.</summary>
internal sealed class AtlasPages(GL gl)
{
    public const int LargestPicture = PageSize - 2 * Margin;

    private const int PageSize = 1024;
    private const int Margin = 2;

    private readonly List<(uint Texture, Skyline Outline)> pages = [];

    public int Count => pages.Count;

    public unsafe AtlasRegion Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2 * Margin, bitmap.Height + 2 * Margin);
        var (texture, x, y) = Reserve(width, height);
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // The edge pixels are repeated all round, so that filtering never reaches a neighbour.
        using var framed = Bitmaps.Blank(width, height);
        using var canvas = new SKCanvas(framed);
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Margin, Margin));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)framed.GetPixels());

        var bottomLeft = new Vector2(x + Margin, y + Margin + bitmap.Height);
        return new AtlasRegion(texture, bottomLeft / PageSize, new Vector2(bitmap.Width, -bitmap.Height) / PageSize);
    }

    public void Clear()
    {
        pages.ForEach(page => gl.DeleteTexture(page.Texture));
        pages.Clear();
    }

    private (uint Texture, int X, int Y) Reserve(int width, int height)
    {
        foreach (var (texture, outline) in pages)
        {
            if (outline.Place(width, height) is { } spot)
                return (texture, spot.X, spot.Y);
        }

        pages.Add((gl.CreateTexture(PageSize, PageSize, InternalFormat.Rgba8, PixelFormat.Rgba), new Skyline(PageSize)));
        var (fresh, empty) = pages[^1];
        var (x, y) = empty.Place(width, height)!.Value;
        return (fresh, x, y);
    }
}
