/*
 * Describes ten household goods as lists of SVG pieces, with Housewares setting their order.
 * Handles mostly come before the body that hides their ends, and rims, bands and contents after
 * it. Tilted goods are drawn upright and turned as a whole.
 */
using static Brackenrow.Content.Doodle;

namespace Brackenrow.Content;

public static partial class GoodsIcons
{
    private static string[][] Housewares => [Spoon, ChoppingBoard, Bowl, RollingPin, Tankard, Pail, Cask, CoffeeMill, Tub, SpinningWheel];

    /// <summary>
    /// The red line is as wide as the stick's colour, 11, so it paints a band on the handle and
    /// leaves the outline visible.
    /// </summary>
    private static string[] Spoon =>
        [Turned(42, Stick("M64 50v74", Oak, 11), Oval(64, 28, 23, 31, Pine), Oval(64, 28, 12, 19, Oak), Line("M64 104v16", 11, Red))];

    private static string[] ChoppingBoard =>
    [
        Turned(-22, Solid("M54 34V16q10-18 20 0v18h16q12 0 12 12v60q0 12-12 12H38q-12 0-12-12V46q0-12 12-12", Pine), Spot(64, 18, 4),
            Line("M45 39v74M83 39v74", 8, Oak), Line("M64 39v74", 8, Walnut)),
    ];

    private static string[] Bowl =>
    [
        Block(42, 94, 44, 14, Walnut), Solid("M8 48q2 52 56 52t56-52", Oak), Oval(64, 46, 56, 20, Pine), Oval(64, 49, 42, 11, Walnut),
        Line("M26 74l12 11 13-7 13 11 13-11 13 7 12-11", 5, White),
    ];

    /// <summary>
    /// A single stick runs the full length and the block hides its middle, which leaves a handle at
    /// either end.
    /// </summary>
    private static string[] RollingPin => [Turned(-40, Stick("M2 64h124", Red, 11), Block(24, 44, 80, 40, Pine, 9), Line("M36 55h40", 5, White))];

    /// <summary>
    /// The foam comes last: it hangs down to about 42 and so hides the rim at 34.
    /// </summary>
    private static string[] Tankard =>
    [
        Stick("M86 50h14q12 0 12 14v14q0 14-14 14H86", Walnut, 8), Solid("M22 34h62l5 84H17", Oak), Line("M42 40l-2 76M64 40l2 76"),
        Block(17, 54, 72, 10, Steel), Block(15, 96, 76, 10, Steel), Solid("M22 42Q6 28 26 20q6-16 24-8 18-10 26 6 22 4 8 24-14 6-28 0-16 8-34 0", White),
    ];

    /// <summary>
    /// The t continues the handle with a mirrored curve, so its two halves match. The rim and the
    /// water go over the pail's upper edge.
    /// </summary>
    private static string[] Pail =>
    [
        Stick("M22 52Q22 10 64 10t42 42", Steel, 3), Solid("M20 52l12 58q32 18 64 0l12-58", Pine), Line("M48 60l4 56M80 60l-4 56"),
        Stick("M28 88q36 16 72 0", Steel, 4), Oval(64, 52, 44, 15, Oak), Oval(64, 53, 34, 8, Blue),
    ];

    /// <summary>
    /// Both hoops are one path with two starting points, the same curve 44 lower.
    /// </summary>
    private static string[] Cask =>
    [
        Solid("M30 20q-22 46 0 90 34 18 68 0 22-44 0-90", Walnut), Line("M51 28q-8 44 0 88M77 28q8 44 0 88"),
        Stick("M23 44q41 18 82 0M23 88q41 18 82 0", Dark, 4), Oval(64, 20, 34, 12, Oak), Ball(64, 74, 7, Pine),
    ];

    private static string[] CoffeeMill =>
    [
        Stick("M64 40V24h38", Steel, 4), Oval(104, 16, 9, 10, Red), Solid("M34 38h60q-4 24-30 24T34 38", Yellow), Block(26, 64, 76, 48, Cherry),
        Block(20, 58, 88, 11, Walnut), Block(18, 108, 92, 12, Walnut), Block(42, 79, 44, 21, Pine), Spot(64, 89.5f, 4),
    ];

    /// <summary>
    /// The bubbles go first, so that the rim cuts them off: the largest reaches down to 72 and the
    /// rim starts at 58.
    /// </summary>
    private static string[] Tub =>
    [
        Ball(98, 22, 9, Blue), Ball(34, 26, 6, Blue), Ball(34, 56, 17, White), Ball(92, 56, 16, White), Ball(63, 50, 22, White),
        Solid("M10 64l10 48h88l10-48", Oak), Line("M38 66l4 44M64 66v44M90 66l-4 44"), Block(5, 58, 118, 12, Pine, 6), Block(14, 90, 100, 9, Steel),
    ];

    /// <summary>
    /// The spokes end at 34, beneath the hoop of radius 35, which hides their tips. The post rises
    /// to the wheel's centre, where the ball covers its end, and the plank covers its foot.
    /// </summary>
    private static string[] SpinningWheel =>
    [
        Stick("M28 98l-8 18M100 98l8 18M22 92V36", Oak, 6), Oval(22, 42, 13, 22, White), Spokes(80, 46, 34, Theme.Outline, 4), Hoop(80, 46, 35, Cherry),
        Stick("M80 46v46", Oak, 6), Ball(80, 46, 8, Yellow), Block(10, 88, 108, 13, Pine),
    ];
}
