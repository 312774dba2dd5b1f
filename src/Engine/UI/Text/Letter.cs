using System.Text;

namespace Brackenrow.Engine;

/// <summary>A link of a rich text: its place among the links, its id and the text that it shows.</summary>
public readonly record struct TextLink(int Index, string Id, string Text);

/// <summary>What the tags round a letter ask for.</summary>
/// <param name="Color">None for the label's own.</param>
/// <param name="Link">The index of its link, if it is in one.</param>
internal readonly record struct LetterStyle(float Size, Color? Color, bool Bold, bool Underline, bool NoBreak, int? Link);

/// <summary>One character or inline sprite of a text, and where the layout put it.</summary>
internal record struct Letter(Rune Character, Sprite? Sprite, LetterStyle Style)
{
    /// <summary>The distance from the baseline up to the middle of capitals and Chinese characters, in ems.</summary>
    public const float Middle = 0.35f;

    /// <summary>The pen position on the baseline.</summary>
    public Vector2 Origin { get; set; }

    public float Advance { get; set; }

    public readonly bool IsLineFeed => Character.Value == '\n';

    public readonly bool IsBlank => Rune.IsWhiteSpace(Character);
}
