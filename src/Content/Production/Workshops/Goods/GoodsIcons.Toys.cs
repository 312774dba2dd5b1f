/*
 * Draws the toy shop's ten goods as lists of picture pieces, made with the static helpers imported
 * from Doodle. `Toys` gathers the lists, and `All` in the same class turns each one into a sprite
 * named by its position, so the order here decides which stage shows which toy. Pieces are listed
 * back to front, so a wheel or window has to come after the body it sits on. The strings are SVG
 * path data, where a lower-case command is an offset from the last point and an upper-case one an
 * absolute position.
 */
using static Brackenrow.Content.Doodle;

namespace Brackenrow.Content;

public static partial class GoodsIcons
{
    private static string[][] Toys => [Blocks, SpinningTop, Stacker, SwordAndShield, Duck, ToyCar, ToyTrain, ToyPlane, RockingHorse, Castle];

    private static string[] Blocks =>
    [
        Block(12, 68, 50, 48, Red, 6), Block(66, 68, 50, 48, Blue, 6), Turned(6, Block(36, 18, 50, 48, Yellow, 6), Solid("M61 30l13 23H48", Green)),
        Ball(37, 92, 12, White), Solid("M91 77l15 15-15 15-15-15", White),
    ];

    private static string[] SpinningTop =>
    [
        Turned(16, Stick("M64 14v98", Pine, 9), Solid("M14 60q50-48 100 0Q98 88 64 108 30 88 14 60", Red),
            Solid("M14 60q50 22 100 0l-12 16q-38 18-76 0", Yellow), Line("M38 52q10-7 22-8", 5, White)),
    ];

    /// <summary>
    /// The rings are 22 high but step up by 21 (98, 77, 56, 35), so neighbours overlap by one unit
    /// and leave no gap. Each is centred on x = 64, for example 31 + 66 / 2.
    /// </summary>
    private static string[] Stacker =>
    [
        Block(12, 98, 104, 22, Violet, 11), Block(22, 77, 84, 22, Blue, 11), Block(31, 56, 66, 22, Green, 11),
        Block(40, 35, 48, 22, Yellow, 11), Ball(64, 22, 14, Red),
    ];

    private static string[] SwordAndShield =>
    [
        Turned(38, Solid("M54 92V12L64-4l10 16v80", Pine), Line("M64 14v70", 3, Oak), Stick("M64 96v26", Red, 9), Stick("M44 94h40", Walnut, 8)),
        Solid("M62 62l28-9 28 9q2 42-28 58-30-16-28-58", Blue), Line("M90 66v38M75 80h30", 7, Yellow),
    ];

    private static string[] Duck =>
    [
        Solid("M100 30l22 7-22 10", Red), Solid("M10 48q20 14 44 10h44q14 42-40 42Q12 100 10 48", Yellow), Ball(82, 36, 23, Yellow), Spot(89, 31, 4),
        Solid("M36 68h34q-2 18-18 16-12-2-16-16", Oak), Wheel(38, 105, 14, Blue), Wheel(84, 105, 14, Blue),
    ];

    private static string[] ToyCar =>
    [
        Solid("M8 92V70q0-10 14-12l12-28h44l18 28q24 2 24 18v16", Red), Solid("M41 40h14v19H33", White), Solid("M64 40h9l12 19H64", White),
        Spot(111, 73, 5, Yellow), Wheel(34, 93, 17, Pine), Wheel(94, 93, 17, Pine),
    ];

    /// <summary>
    /// The wheels differ in size but stand on one line, because centre plus radius comes to 119 for
    /// each: 100 + 19 and 107 + 12.
    /// </summary>
    private static string[] ToyTrain =>
    [
        Ball(100, 16, 9, White), Solid("M86 58l-5-26h26l-5 26", Yellow), Block(46, 54, 68, 36, Green, 14), Block(14, 32, 42, 60, Blue),
        Block(25, 44, 20, 18, White), Block(7, 22, 56, 13, Red), Block(10, 86, 110, 12, Red),
        Wheel(35, 100, 19, Yellow), Wheel(74, 107, 12, Yellow), Wheel(102, 107, 12, Yellow),
    ];

    private static string[] ToyPlane =>
    [
        Turned(-14, Solid("M8 34h14l16 26-26 6", Red), Line("M58 36v50M86 36v50M78 86l4 16", 5), Solid("M10 58l72-8q24 0 24 17T82 84L14 70", Pine),
            Block(44, 26, 56, 13, Blue, 6), Block(44, 72, 54, 13, Blue, 6), Oval(113, 67, 5, 27, Red), Wheel(82, 104, 10, Red)),
    ];

    private static string[] RockingHorse =>
    [
        Stick("M28 58q-16 0-16 20", Walnut), Stick("M40 74 30 106M82 74l12 32", White, 8), Stick("M84 16Q68 22 68 50", Walnut, 9),
        Solid("M40 52h30l12-34 8-10 5 11 23 21-7 12-16-6v20q0 16-16 16H40q-14 0-14-15t14-15", White), Spot(97, 31, 3.5f),
        Solid("M44 52h24q2 20-12 20T44 52", Blue), Stick("M10 98q54 36 108 0", Red),
    ];

    private static string[] Castle =>
    [
        Line("M64 30V8", 4), Solid("M64 7l20 6-20 7", Yellow), Block(50, 46, 28, 40, Pine), Solid("M44 50l20-26 20 26", Blue),
        Solid("M30 118V72h20v8h9v-8h10v8h9v-8h20v46", Pine), Solid("M52 118v-14a12 12 0 0 1 24 0v14", Walnut),
        Mirrored(Block(11, 56, 26, 62, Oak), Solid("M6 58l18-32 18 32", Red), Line("M24 74v9", 7)),
    ];
}
