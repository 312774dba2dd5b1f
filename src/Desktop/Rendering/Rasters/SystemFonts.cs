using System.Text;
using SkiaSharp;

namespace Brackenrow.Desktop;

/// <summary>The game's typeface, put together from the fonts that the machine has: each character comes from the first that has it.</summary>
public sealed class SystemFonts : IFontMetrics
{
    /// <summary>Outlines are taken at this size and scaled, which keeps hinting out of them.</summary>
    private const float Em = 256;

    /// <summary>Any heavier, and the gaps in a character of many strokes close up at the size of a caption.</summary>
    private const float DenseScriptStroke = 0.012f;

    private readonly Lazy<Face>[] faces = [.. Preferences().Select(wish => new Lazy<Face>(() => Open(wish.Family, wish.Stroke)))];
    private readonly Dictionary<Rune, float> advances = [];

    public static SystemFonts Shared { get; } = new();

    public float Advance(Rune character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            var (font, stroke) = FaceFor(character);
            advances[character] = advance = font!.MeasureText(character.ToString()) / Em + stroke / 2;
        }

        return advance;
    }

    /// <summary>The character's shape in ems with y down, and the width of the round stroke that gives it the game's weight.</summary>
    internal (SKPath Shape, float Stroke) Outline(Rune character)
    {
        var (font, stroke) = FaceFor(character);
        var shape = font!.GetGlyphPath(font.GetGlyph(character.Value)) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScaleTranslation(1 / Em, 1 / Em, stroke / 4, 0));
        return (shape, stroke);
    }

    private static (string Family, float Stroke)[] Preferences() =>
    [
        ("Quicksand", 0.055f),
        .. OperatingSystem.IsWindows() ? [("Arial Rounded MT Bold", 0.02f), ("Segoe UI", 0.02f), ("Microsoft YaHei", 0f)]
            : OperatingSystem.IsMacOS() ? [("Arial Rounded MT Bold", 0.02f), ("PingFang SC", 0f), ("Hiragino Sans GB", 0f)]
            : new[] { ("WenQuanYi Micro Hei", DenseScriptStroke), ("Noto Sans CJK SC", 0f), ("DejaVu Sans", 0f) },
    ];

    private static Face Open(string family, float stroke)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return new Face(styles.Count > 0 ? Sized(styles.CreateTypeface(SKFontStyle.Bold)) : null, stroke);
    }

    private static SKFont Sized(SKTypeface? typeface) =>
        new(typeface ?? SKTypeface.Default, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Face FaceFor(Rune character) =>
        faces.Select(face => face.Value).FirstOrDefault(face => face.Font?.ContainsGlyph(character.Value) ?? false)
        ?? new Face(Sized(SKFontManager.Default.MatchCharacter(character.Value)), DenseScriptStroke);

    /// <param name="Font">Null when the machine lacks the family.</param>
    private sealed record Face(SKFont? Font, float Stroke);
}
