using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Brackenrow.Desktop;

/// <summary>Turns sprites into pixels. Needs no OpenGL.</summary>
public static class SpriteRaster
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><linearGradient id="g"><stop stop-color="#fff"/></linearGradient>
        <g transform="rotate(9)" stroke="#000"><path d="M1 1h5q1 1 0 5z" fill="url(#g)"/><rect width="4" height="4" rx="1"/><circle r="2"/></g></svg>
        """;

    private static readonly ConditionalWeakTable<Sprite, Lazy<SKPicture?>> Parsed = [];

    /// <summary>Set once the warm-up has asked for the libraries, whether they loaded or not.</summary>
    private static readonly ManualResetEventSlim LibrariesAskedFor = new(initialState: true);

    /// <summary>
    /// Far longer than a busy machine keeps work waiting for a core. Past it the start goes on, and the main loop hears of what
    /// failed there.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    /// <summary>Loads Skia's library and the SVG reader's, and gets the reader's slow start over with, on another core.</summary>
    public static void WarmUp()
    {
        LibrariesAskedFor.Reset();
        Background.Run(() =>
        {
            try
            {
                LoadLibraries();
            }
            finally
            {
                LibrariesAskedFor.Set();
            }

            Draw(new Sprite("sample", Sample, Vector2.One), 8, 8).Dispose();
        });
    }

    /// <summary>
    /// Throws the loader's failure where Skia's library cannot be loaded. After <see cref="WarmUp"/> it waits, at most, until the
    /// warm-up has asked for the libraries: a library that failed to load there has been handed to the main thread by then, and
    /// the start stops before the save is read, however late the other core began.
    /// </summary>
    public static void LoadLibrary()
    {
        LibrariesAskedFor.Wait(LongestWait);
        _ = SkiaSharpVersion.Native;
    }

    /// <summary>
    /// Apart, and never inlined: the runtime loads the SVG reader's library as it compiles this, and throws at the call if it cannot.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadLibraries()
    {
        _ = SkiaSharpVersion.Native;
        new SKSvg().Dispose();
    }

    /// <summary>The sprite stretched over a bitmap of premultiplied RGBA bytes, top row first.</summary>
    public static SKBitmap Draw(Sprite sprite, int width, int height)
    {
        var bitmap = Bitmaps.Blank(width, height);
        if (PictureOf(sprite) is { } picture)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    /// <summary>The sprite as RGBA bytes with straight alpha, top row first.</summary>
    public static byte[] StraightPixels(Sprite sprite, int width, int height)
    {
        using var drawn = Draw(sprite, width, height);
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }

    /// <summary>Safe from any thread. Only the drawing is kept, not the document behind it.</summary>
    internal static SKPicture? PictureOf(Sprite sprite) => Parsed.GetValue(sprite, static sprite => new(() => Parse(sprite))).Value;

    private static SKPicture? Parse(Sprite sprite)
    {
        try
        {
            return new SKSvg().FromSvg(sprite.Svg);
        }
        catch (System.Xml.XmlException fault)
        {
            Log.Error($"The sprite {sprite} is not valid SVG: {fault.Message}");
            return null;
        }
    }
}
