using static Brackenrow.Content.Carpentry;

namespace Brackenrow.Content;

/// <summary>The forester's log cabin, with a bench of saplings against its side wall.</summary>
public static class HouseModel
{
    private const float Width = 2.3f;
    private const float Depth = 1.9f;
    private const float Floor = 0.2f;
    private const float Eaves = 1.85f;

    // Of the outline that he walks round: it takes no more than a hand off the footing's corners.
    private const float Rounding = 0.4f;

    // Turned a little off the grid, so that the camera sees two walls and one whole slope.
    private const float Yaw = 20;

    private static readonly Vector3 Middle = new(-0.3f, 0, 0.1f);
    private static readonly Vector3 ChimneyFoot = new(0.62f, Eaves + 0.3f, 0.4f);

    public static void AddTo(Node house)
    {
        var cabin = house.AddModel("Cabin", Cabin + Nursery.At(Width / 2 + 0.66f, 0, -0.42f), Middle, Yaw, ModelNodes.Building);
        cabin.AddPoint("Smoke", ChimneyFoot + Vector3.Up * 1.3f).Add(new ParticleEmitter(Puffs.Smoke));

        // Round at its corners and along its sides, as the cabin and the bench of saplings beside it are no wall: he goes round the
        // house as round a shed. Its north side, plain and as long as both, held him as a wall, and he slid along it at a crawl.
        cabin.Add(new BoxCollider
        {
            Size = new Vector3(Width + 1.1f - 2 * Rounding, 4, Depth + 0.4f - 2 * Rounding),
            Rounding = Rounding,
            Center = Vector3.Right * 0.4f,
        });
    }

    private static Shape Cabin => Shape.Of(
        Footing(Width + 0.5f, Depth + 0.5f, Floor),
        LogWalls(Width, Eaves - Floor, Depth, Palette.Plank).At(0, Floor, 0),
        GableRoof(Width + 0.2f, 1.05f, Depth + 0.2f, Palette.Roof, Palette.CutWood).At(0, Eaves, 0),
        Chimney(1.2f).At(ChimneyFoot),
        Front.At(0, Floor, -Depth / 2 - 0.12f),
        Window(0.56f, 0.5f).Turned(0, -90, 0).At(Width / 2 + 0.12f, 1.2f, 0.1f));

    private static Shape Front => Shape.Of(
        Door(0.66f, 1.2f, Palette.HouseDoor).At(-0.46f, 0, 0),
        Shape.Box(0.95f, 0.12f, 0.42f, 0.03f).Painted(Palette.Rock.Light).At(-0.46f, -0.14f, -0.3f),
        Window(0.58f, 0.54f).At(0.52f, 0.98f, 0),
        FlowerBox.At(0.52f, 0.46f, -0.16f),
        Porthole(0.19f).At(0, Eaves + 0.17f, 0));

    private static Shape FlowerBox => Shape.Box(0.78f, 0.18f, 0.22f).Painted(Palette.Leather) + Shape.Many(4, i =>
        (Shape.Blob(0.11f, i, sides: 5).Painted(Palette.Oak)
            + Shape.Ball(0.065f, 5, 2).Painted(i % 2 == 0 ? Palette.Blossom.Middle : Palette.Gold.Light).At(0, 0.08f, -0.06f))
        .At(0.19f * i - 0.285f, 0.12f, 0));

    private static Shape Nursery => Shape.Of(
        Shape.Box(0.56f, 0.07f, 1.5f).Painted(Palette.CutWood).At(0, 0.34f, 0),
        Shape.Box(0.48f, 0.32f, 0.1f).Painted(Palette.Bark).Row(2, Vector3.Forward * 1.2f).At(0, 0.16f, 0),
        Sapling.Row(3, Vector3.Forward * 0.5f).At(0, 0.38f, 0),
        Sapling.Scaled(1.15f).At(-0.1f, 0, -1.1f));

    private static Shape Sapling => Shape.Of(
        Shape.Lathe(7, (0.11f, 0), (0.15f, 0.16f), (0.18f, 0.16f), (0.18f, 0.22f), (0.13f, 0.22f)).Painted(Palette.Maple.At(0.2f)),
        Shape.Disc(0.14f, 7).Painted(Palette.Leather).At(0, 0.21f, 0),
        Shape.Cylinder(0.03f, 0.34f, 4).Painted(Palette.Bark),
        Shape.Many(2, tier => Shape.Cone(0.21f - 0.06f * tier, 0.3f, 6).At(0, 0.32f + 0.17f * tier, 0)).Painted(Palette.Pine));
}
