using System.Text;
using SkiaSharp;

namespace Brackenrow.Desktop;

/// <summary>
/// The game's typeface: the Latin face that ships with the game, then the fonts that the machine has for the rest. Each character
/// comes from the first face that has it.
/// </summary>
public sealed class SystemFonts : IFontMetrics
{
    /// <summary>Outlines are taken at this size and scaled, which keeps hinting out of them.</summary>
    private const float Em = 256;

    /// <summary>Any heavier, and the gaps in a character of many strokes close up at the size of a caption.</summary>
    private const float DenseScriptStroke = 0.012f;

    /// <summary>The round stroke that gives the shipped face the game's weight.</summary>
    private const float ShippedStroke = 0.055f;

    /// <summary>What stands for a character that no face has: a box, so that the label is never blank.</summary>
    private const float MissingWidth = 0.6f;

    /// <summary>The shipped face, built into the game.</summary>
    private const string ShippedFile = "Quicksand-Bold.ttf";

    private readonly Func<string, SKTypeface?> family;
    private readonly Func<Rune, SKTypeface?> having;
    private readonly Lazy<Face>[] faces;
    private readonly Dictionary<Rune, float> advances = [];
    private readonly HashSet<string> uncovered = [];

    public SystemFonts()
        : this(MachineFamily, MachineHaving)
    {
    }

    /// <param name="family">The machine's font of a family, in bold where it has one; null when it has none.</param>
    /// <param name="having">Any font of the machine that has the character, or null.</param>
    public SystemFonts(Func<string, SKTypeface?> family, Func<Rune, SKTypeface?> having)
    {
        (this.family, this.having) = (family, having);
        faces =
        [
            new(() => new Face(Sized(Shipped()), ShippedStroke)),
            .. MachinePreferences().Select(wish => new Lazy<Face>(() => Open(wish.Family, wish.Stroke))),
        ];
    }

    public static SystemFonts Shared { get; } = new();

    public float Advance(Rune character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            var face = FaceFor(character);
            advances[character] = advance = face is null ? MissingWidth : face.Font!.MeasureText(character.ToString()) / Em + face.Stroke / 2;
        }

        return advance;
    }

    /// <summary>The character's shape in ems with y down, and the width of the round stroke that gives it the game's weight.</summary>
    public (SKPath Shape, float Stroke) Outline(Rune character)
    {
        var face = FaceFor(character);
        if (face is null)
            return (MissingBox(), DenseScriptStroke * 4);

        var shape = face.Font!.GetGlyphPath(face.Font.GetGlyph(character.Value)) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScaleTranslation(1 / Em, 1 / Em, face.Stroke / 4, 0));
        return (shape, face.Stroke);
    }

    /// <summary>The machine's fonts for what the shipped face lacks, Chinese above all.</summary>
    private static (string Family, float Stroke)[] MachinePreferences() =>
        OperatingSystem.IsWindows() ? [("Arial Rounded MT Bold", 0.02f), ("Segoe UI", 0.02f), ("Microsoft YaHei", 0f)]
        : OperatingSystem.IsMacOS() ? [("Arial Rounded MT Bold", 0.02f), ("PingFang SC", 0f), ("Hiragino Sans GB", 0f)]
        : [("WenQuanYi Micro Hei", DenseScriptStroke), ("Noto Sans CJK SC", 0f), ("DejaVu Sans", 0f)];

    private static SKTypeface? MachineFamily(string name)
    {
        using var styles = SKFontManager.Default.GetFontStyles(name);
        return styles.Count > 0 ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }

    private static SKTypeface? MachineHaving(Rune character) => SKFontManager.Default.MatchCharacter(character.Value);

    private static SKTypeface Shipped()
    {
        using var file = typeof(SystemFonts).Assembly.GetManifestResourceStream(ShippedFile)
            ?? throw new InvalidOperationException($"The game was built without its font {ShippedFile}.");
        return SKTypeface.FromStream(file) ?? throw new InvalidOperationException($"The font {ShippedFile} does not open.");
    }

    private static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>An outlined box as wide as <see cref="MissingWidth"/>, standing on the baseline.</summary>
    private static SKPath MissingBox() => SKPath.ParseSvgPathData("M0.1-0.7H0.5V0H0.1Z M0.17-0.63V-0.07H0.43V-0.63Z");

    /// <summary>The language or kind of writing that a character belongs to, for the error that says which is missing.</summary>
    private static string WritingOf(Rune character) => character.Value switch
    {
        >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF => "Chinese",
        < 0x250 => "Latin",
        _ => $"the sign '{character}' (U+{character.Value:X4})",
    };

    private Face Open(string name, float stroke) => new(family(name) is { } typeface ? Sized(typeface) : null, stroke);

    /// <returns>Null when no font has the character.</returns>
    private Face? FaceFor(Rune character)
    {
        if (faces.Select(face => face.Value).FirstOrDefault(face => face.Font?.ContainsGlyph(character.Value) ?? false) is { } face)
            return face;

        if (having(character) is { } typeface)
        {
            var font = Sized(typeface);
            if (font.ContainsGlyph(character.Value))
                return new Face(font, DenseScriptStroke);
        }

        var writing = WritingOf(character);
        lock (uncovered)
        {
            if (!uncovered.Add(writing))
                return null;

            // A language that cannot be read is an error; a sign that someone typed is not.
            var message = $"No font on this computer has {writing}, so it shows as boxes";
            if (writing == "Chinese")
                Log.Error(message + ": install WenQuanYi Micro Hei or Noto Sans CJK SC.");
            else if (writing == "Latin")
                Log.Error(message + ".");
            else
                Log.Warning(message + ".");
        }

        return null;
    }

    /// <param name="Font">Null when the machine lacks the family.</param>
    private sealed record Face(SKFont? Font, float Stroke);
}
