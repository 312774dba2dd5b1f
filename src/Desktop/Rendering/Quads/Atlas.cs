using System.Text;
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Sprites and glyphs in textures, each rasterised when first drawn and at about twice the size that it is drawn at.</summary>
internal sealed class Atlas(GL gl)
{
    private const int SpreadSteps = 128;

    private readonly AtlasPages pages = new(gl);
    private readonly Dictionary<(Sprite, int Level), AtlasRegion> sprites = [];
    private readonly Dictionary<(Rune, int Level, int Spread), (AtlasRegion, Rect)> glyphs = [];
    private float viewScale;

    /// <summary>Starts afresh when the window has a new size, or when too much has piled up.</summary>
    /// <param name="scale">Pixels per canvas unit.</param>
    public void BeginFrame(float scale)
    {
        if (scale == viewScale && pages.Count <= 4 + 24 * scale * scale)
            return;

        viewScale = scale;
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    /// <param name="pixels">How large the whole sprite would be on screen.</param>
    public AtlasRegion Find(Sprite sprite, Vector2 pixels)
    {
        // The stretch of a nine-sliced sprite's middle says nothing about the detail in its corners.
        var natural = sprite.Size * viewScale;
        var zoom = sprite.Border == default ? float.Max(pixels.X / natural.X, pixels.Y / natural.Y) : 1;
        var level = int.Clamp((int)float.Ceiling(float.Log2(zoom * 1.2f)), -3, 3);
        if (sprites.TryGetValue((sprite, level), out var region))
            return region;

        var size = Vector2.Clamp(Vector2.Round(natural * float.Exp2(level)), Vector2.One, new Vector2(AtlasPages.LargestPicture));
        using var bitmap = SpriteRaster.Draw(sprite, (int)size.X, (int)size.Y);
        return sprites[(sprite, level)] = pages.Add(bitmap);
    }

    /// <summary>The area is in ems from the pen position, and empty for a blank.</summary>
    public (AtlasRegion Region, Rect Area) Find(Rune character, float pixelsPerEm, float spread)
    {
        // In half octaves from 16 to 256 pixels an em.
        var level = int.Clamp((int)float.Floor(2 * float.Log2(pixelsPerEm * 2)), 8, 16);
        var key = (character, level, Spread: (int)float.Round(float.Min(spread, 0.5f) * SpreadSteps));
        if (glyphs.TryGetValue(key, out var found))
            return found;

        using var bitmap = GlyphRaster.Draw(character, float.Exp2(level / 2f), (float)key.Spread / SpreadSteps, out var area);
        return glyphs[key] = (bitmap is null ? default : pages.Add(bitmap), area);
    }
}
