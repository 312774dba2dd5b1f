using System.Text;

namespace Brackenrow.Engine;

/// <summary>How wide the game's one typeface sets each character. The host supplies it from the fonts that it draws with.</summary>
public interface IFontMetrics
{
    /// <summary>The distance to the next pen position, in ems.</summary>
    float Advance(Rune character);
}
