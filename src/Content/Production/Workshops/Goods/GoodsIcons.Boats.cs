/*
 * Describes ten boats as lists of SVG pieces, with Boats setting their order. Most share Hull and
 * end with Waves, which comes last so that the water covers what dips into it. Each property
 * builds its strings anew when read.
 */
using static Brackenrow.Content.Doodle;

namespace Brackenrow.Content;

public static partial class GoodsIcons
{
    private static string[][] Boats => [Oars, Raft, Canoe, Helm, Dinghy, Trawler, DragonBoat, Junk, Steamer, Galleon];

    /// <summary>
    /// One oar is turned first and then reflected, which makes the crossed pair.
    /// </summary>
    private static string[] Oars =>
        [Mirrored(Turned(38, Stick("M64 2v84", Oak), Solid("M64 72q15 10 14 52H50q-1-42 14-52", Pine), Line("M55 110h18", 7, Red)))];

    /// <summary>
    /// The log ends are 22 across but 20 apart, so each overlaps the one before.
    /// </summary>
    private static string[] Raft =>
        [Stick("M64 14v76", Walnut, 5), Solid("M36 22h56q8 24 0 46H36q8-22 0-46", White), Each(5, i => Wheel(24 + 20 * i, 94, 11, Oak)), Waves];

    private static string[] Canoe =>
    [
        Stick("M88 20 62 76", Pine, 5), Oval(91, 24, 9, 16, Pine), Solid("M6 52q12-6 18 16h80q6-22 18-16 2 52-36 52H42Q4 104 6 52", Green),
        Line("M28 88l9-7 9 7 9-7 9 7 9-7 9 7 9-7 9 7", 4, White), Waves,
    ];

    /// <summary>
    /// Spokes have no outline, so a set 16 wide goes under one 7 wide and leaves a rim of 4.5. The
    /// wheel in the middle hides the crossing.
    /// </summary>
    private static string[] Helm =>
        [Spokes(64, 64, 52, Theme.Outline, 16), Spokes(64, 64, 52, Pine, 7), Hoop(64, 64, 35, Walnut, 9), Wheel(64, 64, 13, Yellow)];

    private static string[] Dinghy =>
        [Line("M60 8v80", 5), Solid("M60 10q40 26 48 66H60", White), Solid("M52 26v50H18", Red), Hull(86, Blue), Waves];

    /// <summary>
    /// The cabin reaches down to 80 and the hull starts at 76, so the hull has to come after it.
    /// </summary>
    private static string[] Trawler =>
    [
        Line("M84 76V16l30 18v18M84 44l30-10", 4), Oval(114, 60, 6, 10, Steel), Block(34, 24, 14, 20, Yellow), Block(24, 44, 46, 36, White),
        Block(19, 38, 56, 10, Blue), Spot(38, 61, 6, Blue), Spot(56, 61, 6, Blue), Hull(76, Red), Hoop(84, 91, 7, White, 3), Waves,
    ];

    /// <summary>
    /// The three oars follow the hull in order to lie across its side.
    /// </summary>
    private static string[] DragonBoat =>
    [
        Stick("M22 88Q4 70 16 52", Green, 8), Stick("M94 90q14-18 0-46", Green, 13), Stick("M92 26l-10-12", Yellow, 4),
        Solid("M84 30q10-12 22-2l16 4v9l-14 1 10 8q-34 10-34-20", Red), Spot(100, 33, 3.5f, White), Hull(80, Red),
        Each(3, i => Stick($"M{48 + 16 * i} 64l-12 34", Yellow, 3)), Waves,
    ];

    private static string[] Junk =>
    [
        Line("M44 22v62M88 8v76", 5), Solid("M66 22l34-12q20 30 16 62H66", Red), Solid("M26 40l26-10q8 20 6 44H18", Red),
        Line("M68 38l40-10M68 55l46-6M25 56l31-6"), Solid("M6 70l24 14h66l26-8-14 34H26", Walnut), Line("M34 95h60", 4, Yellow), Waves,
    ];

    /// <summary>
    /// The paddle wheel is drawn over the hull, and the waves then cover its lower edge.
    /// </summary>
    private static string[] Steamer =>
    [
        Ball(34, 15, 8, White), Block(44, 22, 14, 30, Dark), Block(70, 22, 14, 30, Dark), Block(30, 46, 68, 20, White), Block(16, 64, 96, 22, White),
        Each(4, i => Spot(43 + 14 * i, 56, 3.5f, Blue)), Hull(84, Blue), Ball(64, 92, 22, Red), Spokes(64, 92, 15, Yellow), Waves,
    ];

    private static string[] Galleon =>
    [
        Line("M26 30v54M64 6v78M100 30v54", 4), Solid("M64 5l18 5-18 6", Red), Mirrored(Solid("M14 36h24q5 15 0 30H14q5-15 0-30", White)),
        Solid("M49 20h30q5 11 0 22H49q5-11 0-22", White), Solid("M45 44h38q7 15 0 30H45q7-15 0-30", White), Line("M51 59h30", 7, Blue),
        Solid("M8 72h26v10h58l30-8-18 36H22", Cherry), Each(4, i => Spot(38 + 17 * i, 94, 4.5f, Yellow)), Waves,
    ];

    /// <summary>
    /// Each t mirrors the curve before it, so crests and troughs alternate around y 108; the filled
    /// water ends at 121.
    /// </summary>
    private static string Waves => Solid("M8 108q9-9 19 0t18 0 19 0 19 0 18 0 19 0q0 13-14 13H22q-14 0-14-13", Color.Hex(0x55CCF2));

    /// <summary>
    /// The deck runs from x 10 to 118 at the given height and the keel lies 28 lower, so a deck at
    /// 86 puts it at 114.
    /// </summary>
    private static string Hull(int deck, Color color) => Solid($"M10 {deck}h108q-4 24-24 28H32q-18-4-22-28", color);
}
