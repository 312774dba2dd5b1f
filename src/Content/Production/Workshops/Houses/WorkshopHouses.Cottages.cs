/*
 * Models the joinery and the toy shop from the parts and measures shared by all the houses. Each
 * house stacks a footing, walls, a shop front and a gable roof, then sets its oversized sign on
 * top. The joinery passes depth and width to its roof in swapped order, because it then turns the
 * roof by 90 degrees. In the toy shop's tower each piece rests on the one below: the first block
 * is centred at 2.68 and ends at 3.08, the second spans 3.08 to 3.76, and the cone starts there.
 */
namespace Brackenrow.Content;

// The joinery and the toy shop.
public static partial class WorkshopHouses
{
    /// <summary>Half-timbered, with a giant chair astride its roof.</summary>
    private static Shape Joinery => Shape.Of(
        Footing,
        Walls(Palette.Cream),
        Shape.Box(0.14f, WallHeight, Depth + 0.08f).Row(2, Vector3.Right * 0.92f).At(0.94f, Floor + WallHeight / 2, 0).Mirrored().Painted(Palette.Leather),
        Shape.Box(Width + 0.08f, 0.12f, Depth + 0.08f).Row(2, Vector3.Up * 1.15f).At(0, 0.95f, 0).Painted(Palette.Leather),
        ShopFront(Leaf),
        Carpentry.GableRoof(Depth, 0.95f, Width, Leaf, Palette.Cream, overhang: 0.24f).Turned(0, 90, 0).At(0, Eaves, 0),
        Chair.Turned(0, -24, 0).At(-0.45f, 2.72f, -0.1f));

    /// <summary>
    /// Only the legs on one side are given, and Mirrored adds the others at x = -0.32. The feet are
    /// at about y = 0, so the height passed to `At` is where they stand.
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
        Carpentry.GableRoof(Width, 1.05f, Depth, Sky, Palette.Gold.Light, overhang: 0.22f).At(0, Eaves, 0),
        Carpentry.Porthole(0.17f).At(0, Eaves + 0.62f, Front - 0.02f),
        ToyBlock(Palette.Red).Turned(0, 14, 0).At(0.85f, 2.68f, -0.05f),
        ToyBlock(Palette.Oak.Middle).Scaled(0.85f).Turned(0, -20, 0).At(0.85f, 3.42f, -0.05f),
        Shape.Cone(0.54f, 0.6f, 4).Painted(Palette.Gold).Turned(0, 10, 0).At(0.85f, 3.76f, -0.05f));

    private static Shape ToyBlock(Color paint) =>
        Shape.Box(0.8f, 0.8f, 0.8f, 0.07f).Painted(paint) + Shape.Disc(0.23f, 10).Painted(Palette.Snow).Turned(-90, 0, 0).At(0, 0, -0.41f).Around(4);
}
