namespace Brackenrow.Content;

/// <summary>One of the trucks. It stands on the origin with its nose to -z.</summary>
/// <param name="Bonnet">The length of the engine before the cab; without one, the cab is flat-fronted.</param>
/// <param name="Axles">Where the wheels are along z.</param>
/// <param name="Layers">How many logs high it can be loaded.</param>
public sealed partial record TruckModel(
    string Name, Color Paint, Color Trim, float Length, float Width, float WheelRadius, float Bonnet, float CabHeight, float[] Axles, int Layers)
{
    private const float CabLength = 0.86f;
    private const float LogRadius = 0.17f;

    /// <summary>In the order of <see cref="CarConf.carId"/>.</summary>
    public static readonly TruckModel[] All =
    [
        new("Runabout", Palette.Truck, Palette.Red, 2.6f, 1.3f, 0.3f, 0.3f, 0.95f, [-0.75f, 0.75f], 2),
        new("Farmhand", Color.Hex(0x4CC25A), Palette.Plank, 3, 1.36f, 0.33f, 0.62f, 1, [-1.05f, 0.85f], 2) { HasSideboards = true },
        new("Hauler", Color.Hex(0x2E9BEF), Palette.Gold.Dark, 3.1f, 1.5f, 0.33f, 0, 1.3f, [-1.05f, 0.35f, 1.08f], 3) { HasRoofLamps = true },
        new("Longnose", Palette.Red, Palette.Steel.Light, 3.4f, 1.5f, 0.36f, 0.72f, 1.2f, [-1.25f, 0.42f, 1.2f], 3) { HasStacks = true },
        new("Mammoth", Color.Hex(0x9A55E8), Palette.Gold.Light, 3.5f, 1.66f, 0.42f, 0.36f, 1.3f, [-1.2f, 0.3f, 1.2f], 3)
        {
            HasStacks = true, HasRoofLamps = true, HasSideboards = true,
        },
    ];

    public bool HasSideboards { get; init; }

    public bool HasRoofLamps { get; init; }

    public bool HasStacks { get; init; }

    private float Floor => WheelRadius + 0.2f;

    private float BedTop => 2 * WheelRadius + 0.16f;

    private float CabZ => -Length / 2 + Bonnet + CabLength / 2;

    private float BedLength => Length - Bonnet - CabLength - 0.1f;

    private float BedZ => (Length - BedLength) / 2;

    /// <summary>The truck under a full load of logs. Children: Body, Wheels, Logs.</summary>
    public Node Build(Node? parent = null)
    {
        var root = new Node(Name, parent);
        root.AddModel("Body", MeshCache.Get((Name, "body"), () => Chassis + Cab + Bed));
        var wheels = root.AddPoint("Wheels");
        foreach (var z in Axles)
            wheels.AddModel("Axle", MeshCache.Get((Name, "axle"), () => Axle), new Vector3(0, WheelRadius, z));

        var logs = root.AddPoint("Logs", new Vector3(0, BedTop + LogRadius, BedZ + 0.04f));
        var log = MeshCache.Get((Name, "log"), () => Shape.Log(LogRadius, BedLength).Turned(90, 0, 0));
        foreach (var place in Piles.Pyramid((int)((Width - 0.16f) / (1.9f * LogRadius)), Layers, LogRadius))
            logs.AddModel("Log", log, place);

        return root;
    }

    /// <summary>The crates that fill the bed once the truck carries goods.</summary>
    public Node AddGoods(Node truck)
    {
        const float size = 0.54f, pitch = 0.58f;
        var (goods, rows) = (truck.AddPoint("Goods", new Vector3(0, BedTop, BedZ)), (int)(BedLength / pitch));
        for (var i = 0; i < 4 * rows; i++)
        {
            var place = new Vector3((i % 2 - 0.5f) * pitch, i / (2 * rows) * size, (i / 2 % rows - (rows - 1) / 2f) * pitch);
            goods.AddModel("Crate", MeshCache.Get("truck crate", () => Carpentry.Crate(size)), place, yaw: 5 * Noise.At(place));
        }

        return goods;
    }
}
