/*
 * Builds the sprites for the goods of five workshops, ten stages each, from pieces of vector
 * drawing. Reading `All` gathers the five tables, and enumerating it hands each good's pieces to
 * Doodle.Icon. A good is a property that returns its pieces from back to front, so later pieces
 * cover earlier ones. The drawings are centred on x = 64, the axis about which Mirrored adds a
 * second copy. Hull, Waves and Maraca hold outlines that are used more than once.
 */
using static Brackenrow.Content.Doodle;

namespace Brackenrow.Content;

/// <summary>The pictures of everything that the workshops make. Each workshop's list is in stage order.</summary>
public static class GoodsIcons
{
    /// <summary>
    /// Both indexes start at 0 and gain 1 in the name: Stool becomes Workshop_Icon_1_1 and Galleon
    /// Workshop_Icon_5_10. Moving a table or a good therefore renames sprites. The query is lazy,
    /// so each enumeration calls Doodle.Icon again.
    /// </summary>
    public static IEnumerable<Sprite> All => new[] { Furniture, Toys, Housewares, Instruments, Boats }
        .SelectMany((goods, shop) => goods.Select((pieces, stage) => Doodle.Icon($"Workshop_Icon_{shop + 1}_{stage + 1}", pieces)));

    private static string[][] Boats => [Oars, Raft, Canoe, Helm, Dinghy, Trawler, DragonBoat, Junk, Steamer, Galleon];

    /// <summary>
    /// One upright oar is turned first and mirrored second, which gives the crossed pair. In the
    /// other order both copies would lean the same way.
    /// </summary>
    private static string[] Oars =>
        [Mirrored(Turned(38, Stick("M64 2v84", Oak), Solid("M64 72q15 10 14 52H50q-1-42 14-52", Pine), Line("M55 110h18", 7, Red)))];

    /// <summary>
    /// The log ends sit at x = 24, 44, 64, 84 and 104. With a radius of 11 and a step of 20 they
    /// overlap by 2 units, so the raft shows no gaps.
    /// </summary>
    private static string[] Raft =>
        [Stick("M64 14v76", Walnut, 5), Solid("M36 22h56q8 24 0 46H36q8-22 0-46", White), Each(5, i => Wheel(24 + 20 * i, 94, 11, Oak)), Waves];

    /// <summary>
    /// The paddle comes first so that the hull hides its lower end, which reaches y = 76 while the
    /// gunwale lies at 68. The white zigzag takes eight steps of 9, from x = 28 to 100, and so
    /// stays centred.
    /// </summary>
    private static string[] Canoe =>
    [
        Stick("M88 20 62 76", Pine, 5), Oval(91, 24, 9, 16, Pine), Solid("M6 52q12-6 18 16h80q6-22 18-16 2 52-36 52H42Q4 104 6 52", Green),
        Line("M28 88l9-7 9 7 9-7 9 7 9-7 9 7 9-7 9 7", 4, White), Waves,
    ];

    /// <summary>
    /// The same spokes are drawn twice, 16 wide in the outline colour and then 7 wide in pine,
    /// which leaves a rim of 4.5 units on either side.
    /// </summary>
    private static string[] Helm =>
        [Spokes(64, 64, 52, Palette.Outline, 16), Spokes(64, 64, 52, Pine, 7), Hoop(64, 64, 35, Walnut, 9), Wheel(64, 64, 13, Yellow)];

    private static string[] Dinghy =>
        [Line("M60 8v80", 5), Solid("M60 10q40 26 48 66H60", White), Solid("M52 26v50H18", Red), Hull(86, Blue), Waves];

    /// <summary>
    /// The second stroke of the rigging runs from the mast at (84, 44) to (114, 34), the point
    /// where the boom turns down. Move both strokes together, and the float at x = 114 with them.
    /// </summary>
    private static string[] Trawler =>
    [
        Line("M84 76V16l30 18v18M84 44l30-10", 4), Oval(114, 60, 6, 10, Steel), Block(34, 24, 14, 20, Yellow), Block(24, 44, 46, 36, White),
        Block(19, 38, 56, 10, Blue), Spot(38, 61, 6, Blue), Spot(56, 61, 6, Blue), Hull(76, Red), Hoop(84, 91, 7, White, 3), Waves,
    ];

    /// <summary>
    /// The neck and tail come before the hull, which covers their lower ends. The three oars come
    /// after it, at x = 48, 64 and 80, so that they lie across its side.
    /// </summary>
    private static string[] DragonBoat =>
    [
        Stick("M22 88Q4 70 16 52", Green, 8), Stick("M94 90q14-18 0-46", Green, 13), Stick("M92 26l-10-12", Yellow, 4),
        Solid("M84 30q10-12 22-2l16 4v9l-14 1 10 8q-34 10-34-20", Red), Spot(100, 33, 3.5f, White), Hull(80, Red),
        Each(3, i => Stick($"M{48 + 16 * i} 64l-12 34", Yellow, 3)), Waves,
    ];

    /// <summary>
    /// This boat has an outline of its own instead of Hull, because its ends rise above the deck:
    /// the deck lies at y = 84, the tips at 70 and 76.
    /// </summary>
    private static string[] Junk =>
    [
        Line("M44 22v62M88 8v76", 5), Solid("M66 22l34-12q20 30 16 62H66", Red), Solid("M26 40l26-10q8 20 6 44H18", Red),
        Line("M68 38l40-10M68 55l46-6M25 56l31-6"), Solid("M6 70l24 14h66l26-8-14 34H26", Walnut), Line("M34 95h60", 4, Yellow), Waves,
    ];

    /// <summary>
    /// The paddle wheel must stand between Hull and Waves in the list: it covers the ship's side,
    /// and the water covers its foot. The portholes run from x = 43 to 85, evenly about 64.
    /// </summary>
    private static string[] Steamer =>
    [
        Ball(34, 15, 8, White), Block(44, 22, 14, 30, Dark), Block(70, 22, 14, 30, Dark), Block(30, 46, 68, 20, White), Block(16, 64, 96, 22, White),
        Each(4, i => Spot(43 + 14 * i, 56, 3.5f, Blue)), Hull(84, Blue), Ball(64, 92, 22, Red), Spokes(64, 92, 15, Yellow), Waves,
    ];

    /// <summary>
    /// The hull is drawn by its own path, with a raised stern: the deck starts at y = 72 and drops
    /// 10 units at x = 34. The gun ports follow at x = 38, 55, 72 and 89.
    /// </summary>
    private static string[] Galleon =>
    [
        Line("M26 30v54M64 6v78M100 30v54", 4), Solid("M64 5l18 5-18 6", Red), Mirrored(Solid("M14 36h24q5 15 0 30H14q5-15 0-30", White)),
        Solid("M49 20h30q5 11 0 22H49q5-11 0-22", White), Solid("M45 44h38q7 15 0 30H45q7-15 0-30", White), Line("M51 59h30", 7, Blue),
        Solid("M8 72h26v10h58l30-8-18 36H22", Cherry), Each(4, i => Spot(38 + 17 * i, 94, 4.5f, Yellow)), Waves,
    ];

    /// <summary>
    /// Each pair after `t` reflects the previous control point, so crests and troughs alternate
    /// without being spelled out. The six half-waves add up to 112 units, from x = 8 to 120, and
    /// swing 4.5 units about y = 108. The boats list this piece last so that it covers their keels.
    /// </summary>
    private static string Waves => Solid("M8 108q9-9 19 0t18 0 19 0 19 0 18 0 19 0q0 13-14 13H22q-14 0-14-13", Palette.Water.Light);

    /// <summary>
    /// `deck` is the y of the top edge, and the keel lies 28 below it. The decks in use, 76 to 86,
    /// put the keel between 104 and 114, where Waves begins. As an int, `deck` can't bring a
    /// decimal comma into the path under some cultures.
    /// </summary>
    private static string Hull(int deck, Color color) => Solid($"M10 {deck}h108q-4 24-24 28H32q-18-4-22-28", color);

    private static string[][] Furniture => [Stool, Bench, Chair, Table, Bookcase, Dresser, Bed, Armoire, TallClock, Throne];

    /// <summary>
    /// The seat gets its thickness from two ovals of equal width, the darker one 8 units lower. The
    /// legs and rungs come first, so their upper ends vanish under it.
    /// </summary>
    private static string[] Stool =>
        [Stick("M64 50v50", Walnut, 9), Stick("M38 88h52", Oak, 6), Mirrored(Stick("M44 48 30 112", Oak, 10)), Oval(64, 42, 44, 19, Oak), Oval(64, 34, 44, 17, Pine)];

    /// <summary>
    /// The seat widens from 100 units at the back edge to 116 at the front, which makes it look
    /// flat. The rear legs come before the back boards and the front legs before the seat, so that
    /// each pair is covered at the top.
    /// </summary>
    private static string[] Bench =>
    [
        Mirrored(Stick("M26 30v74", Dark, 6)), Block(10, 26, 108, 16, Green), Block(10, 47, 108, 16, Green),
        Mirrored(Stick("M19 86v22", Dark, 6)), Solid("M14 70h100l8 18H6", Green),
    ];

    private static string[] Chair =>
    [
        Stick("M55 22v46M73 22v46", Pine, 4), Mirrored(Stick("M40 16v88", Oak)), Block(31, 10, 66, 19, Oak, 8),
        Mirrored(Stick("M31 84v31", Oak, 8)), Solid("M36 64h56l12 17v8H24v-8", Pine), Line("M26 81h76"),
    ];

    /// <summary>
    /// The cloth bends at y = 56, the same height as the table's front edge and the line along it.
    /// Change all three together, or the cloth will no longer seem to fold over the edge.
    /// </summary>
    private static string[] Table =>
    [
        Mirrored(Stick("M36 60v32", Walnut), Stick("M20 62v46", Oak, 9)), Solid("M26 28h76l20 28v11H6V56", Oak), Line("M8 56h112"),
        Solid("M48 28h32l6 28v20l-22 10-22-10V56", Red), Line("M50 70l14 6 14-6", 4, White),
    ];

    /// <summary>
    /// The upper books end at y = 60, and the shelf, drawn last from 59, covers their feet. The
    /// lower books end at 110, level with the bottom of the back panel (18 + 92).
    /// </summary>
    private static string[] Bookcase =>
    [
        Block(18, 8, 92, 112, Oak), Block(28, 18, 72, 92, Walnut, 1),
        Block(30, 26, 16, 34, Red, 1), Block(46, 32, 15, 28, Yellow, 1), Solid("M64 33l13-5 14 27-13 5", Blue),
        Block(42, 80, 18, 30, Green, 1), Block(60, 76, 18, 34, White, 1), Block(78, 82, 20, 28, Violet, 1), Block(22, 59, 84, 11, Oak, 1),
    ];

    /// <summary>
    /// The knobs step by 25, to y = 43, 68 and 93, which keeps them midway between the drawer lines
    /// at 56 and 81. A smaller yellow spot over a larger one leaves a rim of 2.5 units.
    /// </summary>
    private static string[] Dresser =>
    [
        Mirrored(Stick("M26 104l-3 11", Walnut, 8)), Block(14, 26, 100, 80, Blue), Block(8, 16, 112, 14, Pine),
        Line("M14 56h100M14 81h100", 4), Each(3, i => Mirrored(Spot(42, 43 + 25 * i, 7), Spot(42, 43 + 25 * i, 4.5f, Yellow))),
    ];

    private static string[] Bed =>
    [
        Block(16, 62, 96, 24, White), Block(20, 46, 30, 18, White, 9), Solid("M48 54h52q12 0 12 12v22H48", Red), Line("M61 58v26", 6, White),
        Block(14, 84, 100, 14, Oak), Stick("M13 34v74M115 60v48", Oak, 8), Ball(13, 29, 8, Pine), Ball(115, 55, 8, Pine),
    ];

    /// <summary>
    /// Mirrored repeats a piece in the same colour, so the glass door and the oak door need a Block
    /// each.
    /// </summary>
    private static string[] Armoire =>
    [
        Mirrored(Stick("M34 108v9", Walnut, 8)), Block(24, 24, 80, 86, Cherry), Solid("M18 32V20h20q26-24 52 0h20v12", Walnut),
        Block(33, 42, 21, 56, Palette.IconGlass, 9), Block(76, 42, 19, 56, Oak, 9), Line("M64 32v78", 4), Spot(70, 72, 3, Yellow),
    ];

    /// <summary>
    /// Both hands are a single stroke that bends at (64, 36), the centre of the face. If the face
    /// moves, this path has to move with it.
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

    private static string[][] Housewares => [Spoon, ChoppingBoard, Bowl, RollingPin, Tankard, Pail, Cask, CoffeeMill, Tub, SpinningWheel];

    private static string[] Spoon =>
        [Turned(42, Stick("M64 50v74", Oak, 11), Oval(64, 28, 23, 31, Pine), Oval(64, 28, 12, 19, Oak), Line("M64 104v16", 11, Red))];

    private static string[] ChoppingBoard =>
    [
        Turned(-22, Solid("M54 34V16q10-18 20 0v18h16q12 0 12 12v60q0 12-12 12H38q-12 0-12-12V46q0-12 12-12", Pine), Spot(64, 18, 4),
            Line("M45 39v74M83 39v74", 8, Oak), Line("M64 39v74", 8, Walnut)),
    ];

    /// <summary>
    /// The `t` command mirrors the first curve's control point, from (10, 100) to (118, 100), so
    /// the right side matches the left by construction.
    /// </summary>
    private static string[] Bowl =>
    [
        Block(42, 94, 44, 14, Walnut), Solid("M8 48q2 52 56 52t56-52", Oak), Oval(64, 46, 56, 20, Pine), Oval(64, 49, 42, 11, Walnut),
        Line("M26 74l12 11 13-7 13 11 13-11 13 7 12-11", 5, White),
    ];

    /// <summary>
    /// The red stick runs the full length from x = 2 to 126, and the roller covers its middle,
    /// leaving 22 units of handle at each end.
    /// </summary>
    private static string[] RollingPin => [Turned(-40, Stick("M2 64h124", Red, 11), Block(24, 44, 80, 40, Pine, 9), Line("M36 55h40", 5, White))];

    private static string[] Tankard =>
    [
        Stick("M86 50h14q12 0 12 14v14q0 14-14 14H86", Walnut, 8), Solid("M22 34h62l5 84H17", Oak), Line("M42 40l-2 76M64 40l2 76"),
        Block(17, 54, 72, 10, Steel), Block(15, 96, 76, 10, Steel), Solid("M22 42Q6 28 26 20q6-16 24-8 18-10 26 6 22 4 8 24-14 6-28 0-16 8-34 0", White),
    ];

    private static string[] Pail =>
    [
        Stick("M22 52Q22 10 64 10t42 42", Steel, 3), Solid("M20 52l12 58q32 18 64 0l12-58", Pine), Line("M48 60l4 56M80 60l-4 56"),
        Stick("M28 88q36 16 72 0", Steel, 4), Oval(64, 52, 44, 15, Oak), Oval(64, 53, 34, 8, Blue),
    ];

    /// <summary>
    /// One `q` carries three curves: the left side, the bottom and the right side. The path then
    /// closes straight across at y = 20, which the lid hides, as its radius of 34 spans the same x
    /// = 30 to 98.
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
    /// The suds and bubbles come first. The three large balls of suds reach down to y = 72 or 73,
    /// so the tub and its rim cut them off and they seem to rise from inside.
    /// </summary>
    private static string[] Tub =>
    [
        Ball(98, 22, 9, Blue), Ball(34, 26, 6, Blue), Ball(34, 56, 17, White), Ball(92, 56, 16, White), Ball(63, 50, 22, White),
        Solid("M10 64l10 48h88l10-48", Oak), Line("M38 66l4 44M64 66v44M90 66l-4 44"), Block(5, 58, 118, 12, Pine, 6), Block(14, 90, 100, 9, Steel),
    ];

    private static string[] SpinningWheel =>
    [
        Stick("M28 98l-8 18M100 98l8 18M22 92V36", Oak, 6), Oval(22, 42, 13, 22, White), Spokes(80, 46, 34, Palette.Outline, 4), Hoop(80, 46, 35, Cherry),
        Stick("M80 46v46", Oak, 6), Ball(80, 46, 8, Yellow), Block(10, 88, 108, 13, Pine),
    ];

    private static string[][] Instruments => [Flute, Maracas, PanPipes, Drum, Xylophone, Guitar, Violin, Harp, Gramophone, Piano];

    /// <summary>
    /// The flute is drawn upright from y = -6 to 130, longer than the square is high, and fits only
    /// once it is turned to the diagonal.
    /// </summary>
    private static string[] Flute =>
    [
        Turned(45, Solid("M58-6h12l5 24v94l6 18H47l6-18V18", Pine), Block(51, 26, 26, 9, Red), Line("M60 16h8", 4), Each(4, i => Spot(64, 51 + 17 * i, 4.5f))),
    ];

    private static string[] Maracas => [Maraca(-28, Green), Maraca(28, Red)];

    /// <summary>
    /// The step equals the pipe width of 17, so the pipes touch, from x = 13 to 115. Their tops are
    /// level, and each is 12 shorter than the one before: 104 down to 44.
    /// </summary>
    private static string[] PanPipes =>
        [Each(6, i => Block(13 + 17 * i, 14, 17, 104 - 12 * i, i % 2 == 0 ? Pine : Oak, 7)), Block(8, 32, 112, 15, Red), Line("M18 39.5h92", 3, Yellow)];

    private static string[] Drum =>
    [
        Solid("M16 56v44q48 34 96 0V56", Red), Line("M20 70l14 36 16-28 14 33 14-33 16 28 14-36", 4, White), Stick("M16 100q48 32 96 0", Yellow, 4),
        Oval(64, 56, 49, 19, White), Mirrored(Stick("M16 12l32 32", Oak, 4), Ball(51, 48, 7, Pine)),
    ];

    /// <summary>
    /// Each bar starts 6 lower and is 12 shorter than the last, so they all stay centred on y = 60:
    /// 14 + 92 / 2 and 38 + 44 / 2. The colour array needs one entry per bar, or the index runs
    /// past its end.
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
    /// The bow stands outside Turned, so it keeps its own slant when the violin's angle changes.
    /// </summary>
    private static string[] Violin =>
    [
        Turned(-20, Solid("M58 44q26 0 24 22-14 10 2 22 8 32-26 32T32 88q16-12 2-22-2-22 24-22", Cherry), Block(53, 14, 10, 62, Dark, 2),
            Ball(58, 12, 8, Cherry), Line("M47 80q-4 8 0 16M69 80q4 8 0 16"), Solid("M54 98h8l-4 18", Dark)),
        Stick("M112 12l-12 104", Pine, 2.5f),
    ];

    /// <summary>
    /// The strings come first, so that the neck and the slanting sound box cover their ends.
    /// </summary>
    private static string[] Harp =>
    [
        Line("M44 22v80M58 26v64M72 36v40M86 40v22", 3), Stick("M42 110l66-70", Cherry, 12), Stick("M28 20q22-12 40 8t42 8", Yellow, 9),
        Stick("M26 18v94", Yellow, 9), Ball(26, 15, 9, Yellow), Block(12, 108, 56, 13, Walnut),
    ];

    private static string[] Gramophone =>
    [
        Stick("M94 86q16-20-8-32", Yellow, 6), Solid("M92 62Q70 30 50 8L24 66q34-10 68-4", Yellow), Turned(24, Oval(27, 50, 16, 33, Oak), Spot(30, 50, 7)),
        Block(30, 80, 56, 9, Dark), Block(20, 89, 88, 30, Walnut), Line("M36 104h56", 5, Yellow),
    ];

    /// <summary>
    /// Each step yields one string, so its two strokes are joined with `+`: a wide one for the
    /// black key and a thin one below it for the gap between white keys. They overlap from y = 80
    /// to 81, and the six run from x = 29 to 99.
    /// </summary>
    private static string[] Piano =>
    [
        Mirrored(Stick("M22 92v22", Dark)), Line("M92 24v38", 5), Solid("M14 60L92 10q16 0 18 12L44 62", Dark), Block(9, 56, 110, 40, Dark, 8),
        Block(16, 70, 96, 24, White, 2), Each(6, i => Line($"M{29 + 14 * i} 72v9", 6) + Line($"M{29 + 14 * i} 80v13", 2)), Line("M22 63h84", 3, Yellow),
    ];

    /// <summary>
    /// The head shifts by a ninth of the lean, so 28 moves it about 3 units, to x = 67 or 61. The
    /// band's two fixed paths are centred on those same values, so they fit leans near 28 either
    /// way; a lean of 0 takes the right-hand one.
    /// </summary>
    private static string Maraca(float lean, Color color) =>
        Turned(lean, Stick("M64 50v66", Pine, 7), Oval(64 + lean / 9, 28, 20, 25, color), Line(lean < 0 ? "M45 30h32" : "M51 30h32", 7, Yellow));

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

    private static string[] Stacker =>
    [
        Block(12, 98, 104, 22, Violet, 11), Block(22, 77, 84, 22, Blue, 11), Block(31, 56, 66, 22, Green, 11),
        Block(40, 35, 48, 22, Yellow, 11), Ball(64, 22, 14, Red),
    ];

    /// <summary>
    /// The whole sword is turned as one group, while the shield stays upright and, being listed
    /// later, covers the part of the sword behind it.
    /// </summary>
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

    /// <summary>
    /// The body's lower edge is at y = 92 and the wheels are centred at 93, so they cover the edge
    /// and half of each shows below it.
    /// </summary>
    private static string[] ToyCar =>
    [
        Solid("M8 92V70q0-10 14-12l12-28h44l18 28q24 2 24 18v16", Red), Solid("M41 40h14v19H33", White), Solid("M64 40h9l12 19H64", White),
        Spot(111, 73, 5, Yellow), Wheel(34, 93, 17, Pine), Wheel(94, 93, 17, Pine),
    ];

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

    /// <summary>
    /// The hooves end at y = 106, a little above the rocker, which is at about 109 and 110 there.
    /// The rocker is drawn last, and its thickness closes that gap.
    /// </summary>
    private static string[] RockingHorse =>
    [
        Stick("M28 58q-16 0-16 20", Walnut), Stick("M40 74 30 106M82 74l12 32", White, 8), Stick("M84 16Q68 22 68 50", Walnut, 9),
        Solid("M40 52h30l12-34 8-10 5 11 23 21-7 12-16-6v20q0 16-16 16H40q-14 0-14-15t14-15", White), Spot(97, 31, 3.5f),
        Solid("M44 52h24q2 20-12 20T44 52", Blue), Stick("M10 98q54 36 108 0", Red),
    ];

    /// <summary>
    /// The side towers come last and cover 7 units of the wall at either end: the wall starts at x
    /// = 30 and the left tower ends at 37.
    /// </summary>
    private static string[] Castle =>
    [
        Line("M64 30V8", 4), Solid("M64 7l20 6-20 7", Yellow), Block(50, 46, 28, 40, Pine), Solid("M44 50l20-26 20 26", Blue),
        Solid("M30 118V72h20v8h9v-8h10v8h9v-8h20v46", Pine), Solid("M52 118v-14a12 12 0 0 1 24 0v14", Walnut),
        Mirrored(Block(11, 56, 26, 62, Oak), Solid("M6 58l18-32 18 32", Red), Line("M24 74v9", 7)),
    ];
}
