/*
 * Builds the models of the five workshops' houses, which `All` returns with a trim colour and a
 * chimney position. The constants fix one common body, and the shared helpers for footing, walls,
 * shop front and stripes place their parts by it. Each house adds its own roof and sign through
 * chained calls, which work on the result so far: a part is turned or scaled about its own origin
 * and then moved by `At`. Boxes are centred on their position, while cylinders stand on it, which
 * is why walls go to `Floor + WallHeight / 2` and the drum to `Floor`. The models are built anew
 * at each read of `All`.
 */
namespace Brackenrow.Content;

/// <summary>The five workshops' houses. Each faces south and leaves room for a sign over its door.</summary>
public static class WorkshopHouses
{
    /// <summary>
    /// Runs along x, so the side walls stand at -1.4 and 1.4. The drum's radius of 1.4 is written
    /// out and doesn't follow this value.
    /// </summary>
    private const float Width = 2.8f;
    /// <summary>
    /// Runs along z. Timbers that should stand out from the walls add 0.08 to it, which gives 0.04
    /// at the front and at the back.
    /// </summary>
    private const float Depth = 2;
    /// <summary>
    /// The top of the footing and the base for walls and doors, so a change here lifts them all.
    /// </summary>
    private const float Floor = 0.2f;
    /// <summary>
    /// Measured from `Floor`, not from the ground.
    /// </summary>
    private const float WallHeight = 1.8f;
    /// <summary>
    /// Works out at 2.0, where the walls end and the roofs begin. The signs' heights are mostly
    /// plain numbers and have to be adjusted by hand if this changes.
    /// </summary>
    private const float Eaves = Floor + WallHeight;
    /// <summary>
    /// Negative because south is towards -z, which makes it -1. A part that should stand out from
    /// the wall subtracts a little more, as the portholes do.
    /// </summary>
    private const float Front = -Depth / 2;

    /// <summary>In id order, each with the colour of its signs and crates, and the top of its chimney.</summary>
    public static (Shape House, Color Trim, Vector3 Chimney)[] All =>
    [
        (Joinery, Palette.WorkshopLeaf, new(1, 3.4f, 0.3f)),
        (ToyShop, Palette.WorkshopSky, new(-0.95f, 3.2f, 0.5f)),
        (Cooperage, Palette.WorkshopRust, new(0.9f, 3.3f, 0.5f)),
        (MusicShop, Palette.WorkshopPlum, new(-1, 3.1f, 0.5f)),
        (Boatyard, Palette.WorkshopNavy, new(1.1f, 3.1f, 0.7f)),
    ];

    /// <summary>
    /// Reaches 0.2 beyond the body on each side, 3.2 by 2.4 in all, and its height is `Floor`, so
    /// the walls rest on it.
    /// </summary>
    private static Shape Footing => Carpentry.Footing(Width + 0.4f, Depth + 0.4f, Floor);

    /// <summary>
    /// The box is centred at 1.1 and so spans 0.2 to 2.0, from `Floor` to `Eaves`.
    /// </summary>
    private static Shape Walls(Color paint) => Shape.Box(Width, WallHeight, Depth).Painted(Ramp.Of(paint)).At(0, Floor + WallHeight / 2, 0);

    /// <summary>A door between two windows.</summary>
    private static Shape ShopFront(Color door, float z = Front) =>
        Carpentry.Door(0.62f, 1.1f, door).At(0, Floor, z) + Carpentry.Window(0.5f, 0.5f).At(0.9f, 0.95f, z).Mirrored();

    /// <summary>
    /// Paints whatever `stripe` builds for indexes 0 to `count` - 1, with `first` on the even ones.
    /// An odd count gives both ends the same colour: the toy shop's nine stripes start and finish
    /// with blossom. The callback places the stripe itself, for example (0 - 4) * 2.8 / 9 = -1.24
    /// for the leftmost. Paint applied inside the callback would be followed by this one.
    /// </summary>
    private static Shape Stripes(int count, Color first, Color second, Func<int, Shape> stripe) =>
        Shape.Many(count, i => stripe(i).Painted(i % 2 == 0 ? first : second));

    // The joinery and the toy shop.
    /// <summary>Half-timbered, with a giant chair astride its roof.</summary>
    private static Shape Joinery => Shape.Of(
        Footing,
        Walls(Palette.Cream),
        Shape.Box(0.14f, WallHeight, Depth + 0.08f).Row(2, Vector3.Right * 0.92f).At(0.94f, Floor + WallHeight / 2, 0).Mirrored().Painted(Palette.Leather),
        Shape.Box(Width + 0.08f, 0.12f, Depth + 0.08f).Row(2, Vector3.Up * 1.15f).At(0, 0.95f, 0).Painted(Palette.Leather),
        ShopFront(Palette.WorkshopLeaf),
        Carpentry.GableRoof(Depth, 0.95f, Width, Palette.WorkshopLeaf, Palette.Cream, overhang: 0.24f).Turned(0, 90, 0).At(0, Eaves, 0),
        Chair.Turned(0, -24, 0).At(-0.45f, 2.72f, -0.1f));

    /// <summary>
    /// The cushion starts at 0.62, slightly inside the seat, which ends at 0.64, so no gap shows.
    /// The two back rails are spaced evenly about y = 1.2, at 1.04 and 1.36.
    /// </summary>
    private static Shape Chair => Shape.Of(
        Shape.Box(0.13f, 0.55f, 0.13f).At(0.32f, 0.27f, -0.3f).Mirrored().Painted(Palette.Plank),
        Shape.Box(0.13f, 1.4f, 0.13f).At(0.32f, 0.7f, 0.3f).Mirrored().Painted(Palette.Plank),
        Shape.Box(0.84f, 0.12f, 0.8f, 0.03f).Painted(Palette.CutWood).At(0, 0.58f, 0),
        Shape.Box(0.66f, 0.12f, 0.6f, 0.05f).Painted(Palette.Red).At(0, 0.68f, -0.03f),
        Shape.Box(0.8f, 0.2f, 0.16f, 0.04f).Row(2, Vector3.Up * 0.32f).Painted(Palette.CutWood).At(0, 1.2f, 0.3f));

    /// <summary>Candy-striped, with a tower of giant building blocks.</summary>
    private static Shape ToyShop => Shape.Of(
        Footing,
        Stripes(9, Palette.Blossom.Middle, Palette.Cream, i => Shape.Box(Width / 9, WallHeight, Depth).At((i - 4) * Width / 9, Floor + WallHeight / 2, 0)),
        ShopFront(Palette.Red),
        Carpentry.GableRoof(Width, 1.05f, Depth, Palette.WorkshopSky, Palette.Gold.Light, overhang: 0.22f).At(0, Eaves, 0),
        Carpentry.Porthole(0.17f).At(0, Eaves + 0.62f, Front - 0.02f),
        ToyBlock(Palette.Red).Turned(0, 14, 0).At(0.85f, 2.68f, -0.05f),
        ToyBlock(Palette.Oak.Middle).Scaled(0.85f).Turned(0, -20, 0).At(0.85f, 3.42f, -0.05f),
        Shape.Cone(0.54f, 0.6f, 4).Painted(Palette.Gold).Turned(0, 10, 0).At(0.85f, 3.76f, -0.05f));

    /// <summary>
    /// The disc is tipped upright and set at -0.41, just outside the face at -0.4, so that the two
    /// surfaces don't coincide. `Around(4)` comes last, because it is the offset disc that has to
    /// be repeated on the four sides. It belongs to the disc alone, not to the box.
    /// </summary>
    private static Shape ToyBlock(Color paint) =>
        Shape.Box(0.8f, 0.8f, 0.8f, 0.07f).Painted(paint) + Shape.Disc(0.23f, 10).Painted(Palette.Snow).Turned(-90, 0, 0).At(0, 0, -0.41f).Around(4);

    // The three houses that are built in the shape of their trade.
    /// <summary>A giant barrel on its side.</summary>
    private static Shape Cooperage => Shape.Of(
        Footing,
        Shape.Of(
            Shape.Lathe(16, (0, -1), (1.24f, -1), (1.24f, -1.12f), (1.36f, -1.12f), (1.56f, -0.4f), (1.56f, 0.4f), (1.36f, 1.12f), (0, 1.12f))
                .Painted(Palette.Plank).Speckled(0.12f).Painted(Palette.CutWood, facet => facet.Normal.Y < -0.99f),
            Shape.Ring(1.45f, 0.15f, 16).Row(2, Vector3.Up * 1.7f).Painted(Palette.Iron),
            Shape.Ring(1.55f, 0.15f, 16).Row(2, Vector3.Up * 0.6f).Painted(Palette.Iron)).Turned(90, 0, 0).At(0, 1.4f, 0).Where(f => f.Center.Y > 0),
        Carpentry.Door(0.62f, 1.1f, Palette.WorkshopRust).At(0, Floor, Front),
        Carpentry.Porthole(0.22f).At(0.78f, 1.1f, Front - 0.03f).Mirrored(),
        Pail.Turned(0, 0, 12).At(-0.4f, 2.86f, 0));

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.66 and goes down the inside to 0.56.
    /// The water lies just above that end, and its radius of 0.38 against 0.37 covers the open
    /// middle.
    /// </summary>
    private static Shape Pail => Shape.Of(
        Shape.Lathe(10, (0.34f, 0), (0.46f, 0.66f), (0.39f, 0.66f), (0.37f, 0.56f)).Painted(Palette.CutWood).Speckled(0.1f),
        Shape.Disc(0.38f, 10).Painted(Palette.Water.Light).At(0, 0.57f, 0),
        Shape.Ring(0.39f, 0.08f).Painted(Palette.WorkshopRust).At(0, 0.24f, 0),
        Shape.Ring(0.44f, 0.06f, 12).Painted(Palette.Iron).Turned(90, 0, 0).Where(facet => facet.Center.Y > -0.1f).At(0, 0.66f, 0));

    /// <summary>A drum under a pointed roof, with a golden note on top and organ pipes at its side.</summary>
    private static Shape MusicShop => Shape.Of(
        Footing,
        Shape.Of(
            Shape.Cylinder(1.4f, WallHeight, 12).Painted(Palette.Red).At(0, Floor, 0),
            Shape.Ring(1.4f, 0.18f, 12).Painted(Palette.Gold.Light).Row(2, Vector3.Up * 1.6f).At(0, Floor + WallHeight / 2, 0),
            Carpentry.Beam(new(0, 0.35f, 1.37f), new(0.35f, 1.85f, 1.36f), 0.07f).Mirrored().Around(12).Painted(Palette.Cream),
            Stripes(4, Palette.WorkshopPlum, Palette.WorkshopPlum.Shaded(1.18f), i => Shape.Lathe(12, (1.66f - i * 0.42f, Eaves + i * 0.26f), (float.Max(1.16f - i * 0.42f, 0), Eaves + 0.36f + i * 0.26f))))
        .Scaled(1, 1, 0.8f),
        Carpentry.Door(0.62f, 1.1f, Palette.WorkshopPlum).At(0, Floor, -1.14f),
        Shape.Many(3, i => Shape.Cylinder(0.12f, 1.2f + i * 0.75f).Painted(Palette.Gold).At(1.3f + i * 0.14f, Floor, -0.75f + i * 0.26f)),
        Notes.Turned(20, 0, 6).At(0.05f, 3.2f, -0.1f));

    /// <summary>
    /// The paint is applied once to the joined shape, so the heads, stems and bar share one colour.
    /// </summary>
    private static Shape Notes => Shape.Of(
        Shape.Ball(0.23f, 8).Scaled(1.15f, 0.9f, 0.7f).Row(2, new Vector3(0.62f, 0.1f, 0)).At(-0.16f, 0.1f, 0),
        Shape.Box(0.11f, 0.8f, 0.12f).Row(2, new Vector3(0.62f, 0.1f, 0)).At(0.02f, 0.52f, 0),
        Shape.Box(0.74f, 0.22f, 0.14f).Turned(0, 0, 9).At(0.02f, 0.9f, 0)).Painted(Palette.Gold.Between(0.4f, 1));

    /// <summary>A boarded shed with a sailing boat on its flat roof.</summary>
    private static Shape Boatyard => Shape.Of(
        Footing,
        Stripes(7, Palette.Water.Light, Palette.Water.Dark, i => Shape.Box(Width, WallHeight / 7, Depth).At(0, Floor + (i + 0.5f) * WallHeight / 7, 0)),
        Shape.Box(0.16f, WallHeight, 0.16f).Painted(Palette.Snow).At(Width / 2, Floor + WallHeight / 2, Front).Mirrored(),
        Carpentry.Door(0.9f, 1.1f, Palette.WorkshopNavy).At(0, Floor, Front),
        Stripes(4, Palette.Red, Palette.Snow, i => Shape.Ring(0.22f, 0.12f, 8).Where(f => f.Center is { X: > 0, Z: > 0 }).Turned(0, 90 * i, 0))
            .Turned(90, 0, 0).At(0.95f, 0.98f, Front - 0.07f).Mirrored(),
        Shape.Box(0.38f, 0.14f, Depth + 0.4f).Painted(Palette.Plank).Row(8, Vector3.Right * 0.4f).Speckled(0.08f).At(0, Eaves + 0.07f, 0),
        Sailboat.Turned(0, 8, 0).At(-0.1f, Eaves + 0.14f, -0.15f));

    /// <summary>
    /// The sails start at 0.08 on either side of the mast, whose radius is 0.05, so they stay clear
    /// of it. The mast stands on the deck at 0.48 and ends at 2.13, just above the taller sail's
    /// 2.05.
    /// </summary>
    private static Shape Sailboat => Shape.Of(
        Shape.Lathe(10, (0, 0), (0.3f, 0), (0.48f, 0.3f), (0.52f, 0.44f)).Painted(Palette.Red).Scaled(2.4f, 1, 1),
        Shape.Lathe(10, (0.52f, 0.44f), (0.53f, 0.55f), (0.45f, 0.55f), (0.45f, 0.48f)).Painted(Palette.Snow).Scaled(2.4f, 1, 1),
        Shape.Disc(0.46f, 10).Painted(Palette.CutWood).Scaled(2.4f, 1, 1).At(0, 0.48f, 0),
        Shape.Cylinder(0.05f, 1.65f, 6).Painted(Palette.Leather).At(0, 0.48f, 0),
        Shape.Extruded(0.04f, (0.08f, 0.75f), (0.08f, 2.05f), (0.65f, 1.5f), (1, 0.75f)).Painted(Palette.Snow.Shaded(1.15f)),
        Shape.Extruded(0.04f, (-0.08f, 0.75f), (-0.08f, 1.85f), (-0.95f, 0.75f)).Painted(Palette.Gold.Light));
}
