/*
 * Describes ten instruments as lists of SVG pieces, with Instruments setting their order. Rows of
 * pipes, bars, holes and keys are computed from an index through Each. Tilted instruments are
 * drawn upright and turned about the middle of the icon, so their coordinates are those before the
 * turn.
 */
using static Brackenrow.Content.Doodle;

namespace Brackenrow.Content;

public static partial class GoodsIcons
{
    private static string[][] Instruments => [Flute, Maracas, PanPipes, Drum, Xylophone, Guitar, Violin, Harp, Gramophone, Piano];

    /// <summary>
    /// It runs from -6 to 130, more than the icon's height, but fits once turned by 45 degrees, as
    /// the diagonal is about 181 long.
    /// </summary>
    private static string[] Flute =>
    [
        Turned(45, Solid("M58-6h12l5 24v94l6 18H47l6-18V18", Pine), Block(51, 26, 26, 9, Red), Line("M60 16h8", 4), Each(4, i => Spot(64, 51 + 17 * i, 4.5f))),
    ];

    private static string[] Maracas => [Maraca(-28, Green), Maraca(28, Red)];

    /// <summary>
    /// The tops are level while each pipe is 12 shorter than the last. Even the shortest ends at
    /// 58, below the band's 47.
    /// </summary>
    private static string[] PanPipes =>
        [Each(6, i => Block(13 + 17 * i, 14, 17, 104 - 12 * i, i % 2 == 0 ? Pine : Oak, 7)), Block(8, 32, 112, 15, Red), Line("M18 39.5h92", 3, Yellow)];

    private static string[] Drum =>
    [
        Solid("M16 56v44q48 34 96 0V56", Red), Line("M20 70l14 36 16-28 14 33 14-33 16 28 14-36", 4, White), Stick("M16 100q48 32 96 0", Yellow, 4),
        Oval(64, 56, 49, 19, White), Mirrored(Stick("M16 12l32 32", Oak, 4), Ball(51, 48, 7, Pine)),
    ];

    /// <summary>
    /// Each bar starts 6 lower and is 12 shorter, so all stay centred on y 60, as do the rails. The
    /// colours are picked by index, so the count must not exceed the five in the array.
    /// </summary>
    private static string[] Xylophone =>
    [
        Stick("M10 34l108 14M10 86l108-14", Walnut, 5),
        Each(5, i => Block(14 + 20.5f * i, 14 + 6 * i, 18, 92 - 12 * i, new[] { Red, Yellow, Green, Blue, Violet }[i], 6)),
        Stick("M66 118l38-14", Pine, 3), Ball(109, 102, 10, Red),
    ];

    private static string[] Guitar =>
    [
        Turned(38, Solid("M64 46q28 0 22 26-2 6 4 14 14 38-26 40-40-2-26-40 6-8 4-14-6-26 22-26", Yellow), Block(58, 10, 12, 58, Walnut, 1),
            Block(53, -5, 22, 22, Oak), Spot(64, 80, 11), Line("M52 106h24", 7), Line("M64 16v88", 2.5f, White)),
    ];

    /// <summary>
    /// The bow stays outside Turned and so keeps its own slant.
    /// </summary>
    private static string[] Violin =>
    [
        Turned(-20, Solid("M58 44q26 0 24 22-14 10 2 22 8 32-26 32T32 88q16-12 2-22-2-22 24-22", Cherry), Block(53, 14, 10, 62, Dark, 2),
            Ball(58, 12, 8, Cherry), Line("M47 80q-4 8 0 16M69 80q4 8 0 16"), Solid("M54 98h8l-4 18", Dark)),
        Stick("M112 12l-12 104", Pine, 2.5f),
    ];

    private static string[] Harp =>
    [
        Line("M44 22v80M58 26v64M72 36v40M86 40v22", 3), Stick("M42 110l66-70", Cherry, 12), Stick("M28 20q22-12 40 8t42 8", Yellow, 9),
        Stick("M26 18v94", Yellow, 9), Ball(26, 15, 9, Yellow), Block(12, 108, 56, 13, Walnut),
    ];

    /// <summary>
    /// The turn is about the icon's middle, not the oval's: from (27, 50) it lands near (36, 36),
    /// in the middle of the horn's mouth between (50, 8) and (24, 66).
    /// </summary>
    private static string[] Gramophone =>
    [
        Stick("M94 86q16-20-8-32", Yellow, 6), Solid("M92 62Q70 30 50 8L24 66q34-10 68-4", Yellow), Turned(24, Oval(27, 50, 16, 33, Oak), Spot(30, 50, 7)),
        Block(30, 80, 56, 9, Dark), Block(20, 89, 88, 30, Walnut), Line("M36 104h56", 5, Yellow),
    ];

    /// <summary>
    /// Each step draws a short black key and, below it, the thin gap between two white ones.
    /// </summary>
    private static string[] Piano =>
    [
        Mirrored(Stick("M22 92v22", Dark)), Line("M92 24v38", 5), Solid("M14 60L92 10q16 0 18 12L44 62", Dark), Block(9, 56, 110, 40, Dark, 8),
        Block(16, 70, 96, 24, White, 2), Each(6, i => Line($"M{29 + 14 * i} 72v9", 6) + Line($"M{29 + 14 * i} 80v13", 2)), Line("M22 63h84", 3, Yellow),
    ];

    /// <summary>
    /// The head is shifted by a ninth of the lean, about 3 to the side it leans to, and the
    /// stripe's start is chosen to match: 45 to 77 around 61, or 51 to 83 around 67.
    /// </summary>
    private static string Maraca(float lean, Color color) =>
        Turned(lean, Stick("M64 50v66", Pine, 7), Oval(64 + lean / 9, 28, 20, 25, color), Line(lean < 0 ? "M45 30h32" : "M51 30h32", 7, Yellow));
}
