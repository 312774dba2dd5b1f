/*
 * Turns the value of a colour tag into a colour by exact, case-sensitive match, or answers null,
 * upon which RichText shows the tag as plain text.
 */
using System.Globalization;

namespace Brackenrow.Engine;

/// <summary>Colours as rich text writes them: by name, as #RRGGBB or as #RRGGBBAA.</summary>
internal static class ColorNames
{
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Hex(0x0000FF),
        "yellow" => Color.Hex(0xFFFF00),
        "cyan" => Color.Hex(0x00FFFF),
        "magenta" => Color.Hex(0xFF00FF),
        "orange" => Color.Hex(0xFFA500),
        "purple" => Color.Hex(0xA020F0),
        "grey" or "gray" => Color.Hex(0x808080),
        ['#', .. { Length: 6 or 8 } digits] => FromDigits(digits),
        _ => null,
    };

    private static Color? FromDigits(ReadOnlySpan<char> digits)
    {
        // This style on its own takes no sign or spaces, so only hex digits pass.
        if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return null;

        // For 20406080 the shift leaves 204060, and the low byte, 128, gives an alpha of about
        // 0.5.
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8).Faded((byte)bits / 255f);
    }
}
