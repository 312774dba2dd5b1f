namespace Brackenrow.Content;

/// <summary>The five workshops' houses. Each faces south and leaves room for a sign over its door.</summary>
public static partial class WorkshopHouses
{
    private const float Width = 2.8f;
    private const float Depth = 2;
    private const float Floor = 0.2f;
    private const float WallHeight = 1.8f;
    private const float Eaves = Floor + WallHeight;
    private const float Front = -Depth / 2;

    /// <summary>In id order, each with the colour of its signs and crates, and the top of its chimney.</summary>
    public static (Shape House, Color Trim, Vector3 Chimney)[] All =>
    [
        (Joinery, Leaf, new(1, 3.4f, 0.3f)),
        (ToyShop, Sky, new(-0.95f, 3.2f, 0.5f)),
        (Cooperage, Rust, new(0.9f, 3.3f, 0.5f)),
        (MusicShop, Plum, new(-1, 3.1f, 0.5f)),
        (Boatyard, Navy, new(1.1f, 3.1f, 0.7f)),
    ];

    private static Color Leaf => Color.Hex(0x3FA65A);

    private static Color Sky => Color.Hex(0x3B9BF0);

    private static Color Rust => Color.Hex(0xE07A26);

    private static Color Plum => Color.Hex(0x9B58DC);

    private static Color Navy => Color.Hex(0x2C5FA8);

    private static Shape Footing => Carpentry.Footing(Width + 0.4f, Depth + 0.4f, Floor);

    private static Shape Walls(Color paint) => Shape.Box(Width, WallHeight, Depth).Painted(Ramp.Of(paint)).At(0, Floor + WallHeight / 2, 0);

    /// <summary>A door between two windows.</summary>
    private static Shape ShopFront(Color door, float z = Front) =>
        Carpentry.Door(0.62f, 1.1f, door).At(0, Floor, z) + Carpentry.Window(0.5f, 0.5f).At(0.9f, 0.95f, z).Mirrored();

    private static Shape Stripes(int count, Color first, Color second, Func<int, Shape> stripe) =>
        Shape.Many(count, i => stripe(i).Painted(i % 2 == 0 ? first : second));
}
