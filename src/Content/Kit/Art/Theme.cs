/*
 * Colours fixed as static readonly values, each built from a hex number when the class
 * initialises, so reading one does no further work.
 */
namespace Brackenrow.Content;

/// <summary>The flat colours of the interface.</summary>
public static class Theme
{
    public static readonly Color Outline = Color.Hex(0x3B2414);
    public static readonly Color Text = Color.Hex(0x5A3420);
    public static readonly Color SoftText = Color.Hex(0x96683F);
    public static readonly Color Gain = Color.Hex(0x2E9E26);
    public static readonly Color Loss = Color.Hex(0xDC3A2C);
    public static readonly Color Highlight = Color.Hex(0xFFDD55);
    public static readonly Color Paper = Color.Hex(0xFFF5DF);
    public static readonly Color Row = Color.Hex(0xF7E3BC);
    public static readonly Color RowEdge = Color.Hex(0xE3C696);
    public static readonly Color Groove = Color.Hex(0x473C52);
    /// <summary>
    /// The one entry that also passes through Faded, here with 0.66; the others stay as Hex returns
    /// them.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x1B1838).Faded(0.66f);
}
