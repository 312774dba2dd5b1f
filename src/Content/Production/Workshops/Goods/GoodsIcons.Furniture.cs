/*
 * Describes ten pieces of furniture as lists of SVG pieces, with Furniture setting their order.
 * Parts at the back come first, and seats, shelves and rails come late enough to hide the ends of
 * what they hold. Mirrored supplies the second leg or knob of a pair.
 */
using static Brackenrow.Content.Doodle;

namespace Brackenrow.Content;

public static partial class GoodsIcons
{
    private static string[][] Furniture => [Stool, Bench, Chair, Table, Bookcase, Dresser, Bed, Armoire, TallClock, Throne];

    /// <summary>
    /// Two ovals of the same size, 8 apart, give the seat its thickness.
    /// </summary>
    private static string[] Stool =>
        [Stick("M64 50v50", Walnut, 9), Stick("M38 88h52", Oak, 6), Mirrored(Stick("M44 48 30 112", Oak, 10)), Oval(64, 42, 44, 19, Oak), Oval(64, 34, 44, 17, Pine)];

    private static string[] Bench =>
    [
        Mirrored(Stick("M26 30v74", Dark, 6)), Block(10, 26, 108, 16, Green), Block(10, 47, 108, 16, Green),
        Mirrored(Stick("M19 86v22", Dark, 6)), Solid("M14 70h100l8 18H6", Green),
    ];

    /// <summary>
    /// The front legs start at 84 and the seat reaches down to 89, so their upper ends disappear
    /// behind it.
    /// </summary>
    private static string[] Chair =>
    [
        Stick("M55 22v46M73 22v46", Pine, 4), Mirrored(Stick("M40 16v88", Oak)), Block(31, 10, 66, 19, Oak, 8),
        Mirrored(Stick("M31 84v31", Oak, 8)), Solid("M36 64h56l12 17v8H24v-8", Pine), Line("M26 81h76"),
    ];

    /// <summary>
    /// The cloth bends at y 56, right on the table's front edge, and hangs down from there.
    /// </summary>
    private static string[] Table =>
    [
        Mirrored(Stick("M36 60v32", Walnut), Stick("M20 62v46", Oak, 9)), Solid("M26 28h76l20 28v11H6V56", Oak), Line("M8 56h112"),
        Solid("M48 28h32l6 28v20l-22 10-22-10V56", Red), Line("M50 70l14 6 14-6", 4, White),
    ];

    /// <summary>
    /// The upper books end at about 60, where the shelf drawn last covers their feet from 59. The
    /// lower ones stand on 110, the bottom of the inner panel.
    /// </summary>
    private static string[] Bookcase =>
    [
        Block(18, 8, 92, 112, Oak), Block(28, 18, 72, 92, Walnut, 1),
        Block(30, 26, 16, 34, Red, 1), Block(46, 32, 15, 28, Yellow, 1), Solid("M64 33l13-5 14 27-13 5", Blue),
        Block(42, 80, 18, 30, Green, 1), Block(60, 76, 18, 34, White, 1), Block(78, 82, 20, 28, Violet, 1), Block(22, 59, 84, 11, Oak, 1),
    ];

    /// <summary>
    /// Spots have no outline, so each knob is a dark spot of 7 under a yellow one of 4.5. The rows
    /// are 25 apart, like the lines between the drawers.
    /// </summary>
    private static string[] Dresser =>
    [
        Mirrored(Stick("M26 104l-3 11", Walnut, 8)), Block(14, 26, 100, 80, Blue), Block(8, 16, 112, 14, Pine),
        Line("M14 56h100M14 81h100", 4), Each(3, i => Mirrored(Spot(42, 43 + 25 * i, 7), Spot(42, 43 + 25 * i, 4.5f, Yellow))),
    ];

    /// <summary>
    /// The blanket hangs down to 88 and the rail covers it from 84 on.
    /// </summary>
    private static string[] Bed =>
    [
        Block(16, 62, 96, 24, White), Block(20, 46, 30, 18, White, 9), Solid("M48 54h52q12 0 12 12v22H48", Red), Line("M61 58v26", 6, White),
        Block(14, 84, 100, 14, Oak), Stick("M13 34v74M115 60v48", Oak, 8), Ball(13, 29, 8, Pine), Ball(115, 55, 8, Pine),
    ];

    /// <summary>
    /// Only the feet are mirrored, because the two doors differ in colour and width.
    /// </summary>
    private static string[] Armoire =>
    [
        Mirrored(Stick("M34 108v9", Walnut, 8)), Block(24, 24, 80, 86, Cherry), Solid("M18 32V20h20q26-24 52 0h20v12", Walnut),
        Block(33, 42, 21, 56, Color.Hex(0xA8E4FF), 9), Block(76, 42, 19, 56, Oak, 9), Line("M64 32v78", 4), Spot(70, 72, 3, Yellow),
    ];

    /// <summary>
    /// The hood and the base come after the case and cover its two ends.
    /// </summary>
    private static string[] TallClock =>
    [
        Block(43, 50, 42, 60, Walnut), Block(52, 62, 24, 40, Dark, 8), Line("M64 64v22", 3, Yellow), Spot(64, 90, 7, Yellow),
        Block(35, 106, 58, 15, Oak), Solid("M34 58V22L64 6l30 16v36", Oak), Ball(64, 36, 18, White), Line("M64 26v10l8 5", 3.5f),
    ];

    private static string[] Throne =>
    [
        Solid("M30 84V14l18 12L64 6l16 20 18-12v70", Yellow), Block(42, 36, 44, 50, Violet, 14), Spot(64, 24, 4.5f, Red),
        Block(24, 94, 80, 16, Yellow), Block(28, 78, 72, 20, Violet, 9), Mirrored(Stick("M22 70v45", Yellow, 9), Ball(22, 66, 10, Yellow)),
    ];
}
