using System.Text;

namespace Brackenrow.Engine;

/// <summary>Widths close to the real typeface's, for an engine that has been given no fonts.</summary>
internal sealed class RoughFontMetrics : IFontMetrics
{
    public float Advance(Rune character) => character.Value switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.28f,
        'm' or 'w' or 'M' or 'W' => 0.9f,
        >= 'A' and <= 'Z' => 0.68f,
        _ => LineBreaks.IsWide(character) ? 1 : 0.58f,
    };
}
