/*
 * Builds a truck's nodes from one row of measurements. Build hangs the body, axles and logs under
 * a new node; AddGoods takes that node afterwards and adds the crates. The body is the sum of
 * Chassis, Cab and Bed, which already place themselves in the truck's space, with the ground at y
 * 0 and the nose at -Length / 2. The private heights and z positions tie these parts together, so
 * a changed measurement moves whatever rests on it.
 */
namespace Brackenrow.Content;

/// <summary>One of the trucks. It stands on the origin with its nose to -z.</summary>
/// <param name="Bonnet">The length of the engine before the cab; without one, the cab is flat-fronted.</param>
/// <param name="Axles">Where the wheels are along z.</param>
/// <param name="Layers">How many logs high it can be loaded.</param>
public sealed record TruckModel(
    string Name, Color Paint, Color Trim, float Length, float Width, float WheelRadius, float Bonnet, float CabHeight, float[] Axles, int Layers)
{
    /// <summary>
    /// The same for each truck, so a longer Bonnet shortens the bed unless Length grows with it.
    /// </summary>
    private const float CabLength = 0.86f;
    private const float LogRadius = 0.17f;

    /// <summary>In the order of <see cref="CarConf.carId"/>.</summary>
    public static readonly TruckModel[] All =
    [
        new("Runabout", Palette.Truck, Palette.Red, 2.6f, 1.3f, 0.3f, 0.3f, 0.95f, [-0.75f, 0.75f], 2),
        new("Farmhand", Palette.FarmhandTruck, Palette.Plank, 3, 1.36f, 0.33f, 0.62f, 1, [-1.05f, 0.85f], 2) { HasSideboards = true },
        new("Hauler", Palette.Azure, Palette.Gold.Dark, 3.1f, 1.5f, 0.33f, 0, 1.3f, [-1.05f, 0.35f, 1.08f], 3) { HasRoofLamps = true },
        new("Longnose", Palette.Red, Palette.Steel.Light, 3.4f, 1.5f, 0.36f, 0.72f, 1.2f, [-1.25f, 0.42f, 1.2f], 3) { HasStacks = true },
        new("Mammoth", Palette.MammothTruck, Palette.Gold.Light, 3.5f, 1.66f, 0.42f, 0.36f, 1.3f, [-1.2f, 0.3f, 1.2f], 3)
        {
            HasStacks = true, HasRoofLamps = true, HasSideboards = true,
        },
    ];

    public bool HasSideboards { get; init; }

    public bool HasRoofLamps { get; init; }

    public bool HasStacks { get; init; }

    /// <summary>
    /// The height of the chassis box's middle, which is also y 0 for the shapes inside Cab.
    /// </summary>
    private float Floor => WheelRadius + 0.2f;

    /// <summary>
    /// The surface that carries logs and crates. It clears the wheel tops by 0.16, of which the
    /// bed's frame takes 0.14.
    /// </summary>
    private float BedTop => 2 * WheelRadius + 0.16f;

    /// <summary>
    /// The middle of the cab, counted back from the nose: -1.3 + 0.3 + 0.43 = -0.57 for the
    /// Runabout.
    /// </summary>
    private float CabZ => -Length / 2 + Bonnet + CabLength / 2;

    /// <summary>
    /// What bonnet and cab leave over, less a gap of 0.1 behind the cab: 1.34 for the Runabout.
    /// </summary>
    private float BedLength => Length - Bonnet - CabLength - 0.1f;

    /// <summary>
    /// Sets the bed's rear end exactly on Length / 2. The Runabout's bed is centred on 0.63 and
    /// runs from -0.04 to 1.3.
    /// </summary>
    private float BedZ => (Length - BedLength) / 2;

    /// <summary>The truck under a full load of logs. Children: Body, Wheels, Logs.</summary>
    public Node Build(Node? parent = null)
    {
        var root = new Node(Name, parent);
        // Name is part of the key because the shape depends on the measurements; two trucks of one
        // name would share a key.
        root.AddModel("Body", MeshCache.Get((Name, "body"), () => Chassis + Cab + Bed));
        var wheels = root.AddPoint("Wheels");
        // The mesh is centred on its own axis, so lifting it by WheelRadius sets the tyres on the
        // ground and lets TruckMotion spin it in place. TruckMotion turns every child of Wheels,
        // so only axles belong there.
        foreach (var z in Axles)
            wheels.AddModel("Axle", MeshCache.Get((Name, "axle"), () => Axle), new Vector3(0, WheelRadius, z));

        // One radius above the bed, so that the lowest logs rest on it.
        var logs = root.AddPoint("Logs", new Vector3(0, BedTop + LogRadius, BedZ + 0.04f));
        var log = MeshCache.Get((Name, "log"), () => Shape.Log(LogRadius, BedLength).Turned(90, 0, 0));
        // The cast drops the fraction: 1.14 / 0.323 = 3.5 gives the Runabout 3 logs across, 1.34 /
        // 0.323 = 4.1 gives the Hauler 4.
        foreach (var place in Piles.Pyramid((int)((Width - 0.16f) / (1.9f * LogRadius)), Layers, LogRadius))
            logs.AddModel("Log", log, place);

        return root;
    }

    /// <summary>The crates that fill the bed once the truck carries goods.</summary>
    public Node AddGoods(Node truck)
    {
        const float size = 0.54f, pitch = 0.58f;
        // Only whole rows count: 1.34 / 0.58 makes 2. A bed shorter than one pitch would get no
        // crates.
        var (goods, rows) = (truck.AddPoint("Goods", new Vector3(0, BedTop, BedZ)), (int)(BedLength / pitch));
        for (var i = 0; i < 4 * rows; i++)
        {
            // Two across, then row by row, then the second layer; the integer divisions must come
            // before the multiplications. With 2 rows, crate 5 is on the right, in the upper layer
            // and the front row: (0.29, 0.54, -0.29).
            var place = new Vector3((i % 2 - 0.5f) * pitch, i / (2 * rows) * size, (i / 2 % rows - (rows - 1) / 2f) * pitch);
            // The size is the same for all trucks, so the key has no Name and they share one mesh.
            goods.AddModel("Crate", MeshCache.Get("truck crate", () => Carpentry.Crate(size)), place, yaw: 5 * Noise.At(place));
        }

        return goods;
    }

    /// <summary>
    /// Modelled upright, then laid along x and mirrored to give both wheels. Hub and cap are longer
    /// than the tyre's 0.27, so they stand out from its face.
    /// </summary>
    private Shape Axle => Shape.Of(
        Shape.Lathe(12, (0, 0), (WheelRadius, 0), (WheelRadius, 0.2f), (WheelRadius * 0.82f, 0.27f), (0, 0.27f)).Painted(Palette.Tyre).Speckled(0.12f),
        Shape.Cylinder(WheelRadius * 0.55f, 0.29f, 10).Painted(Palette.Snow),
        Shape.Cylinder(WheelRadius * 0.24f, 0.33f, 4).Painted(Paint)).Turned(0, 0, -90).At(Width / 2 - 0.2f, 0, 0).Mirrored();

    /// <summary>
    /// The mudguards sit right on top of the wheels at Axles[0], so the front axle must come first
    /// in Axles.
    /// </summary>
    private Shape Chassis => Shape.Of(
        Shape.Box(Width - 0.44f, 0.3f, Length - 0.1f).Painted(Palette.Iron).At(0, Floor, 0),
        Shape.Box(Width + 0.04f, 0.17f, 0.2f, 0.04f).Painted(Palette.Steel).At(0, Floor - 0.1f, -Length / 2 - 0.03f),
        Shape.Box(Width * 0.4f, 0.05f, 0.06f).Painted(Palette.Iron).Row(3, Vector3.Up * 0.1f).At(0, Floor + 0.2f, -Length / 2),
        Shape.Cylinder(0.1f, 0.1f).Painted(Palette.Cream.Shaded(1.3f)).Turned(-90, 0, 0).At(Width * 0.31f, Floor + 0.22f, 0.05f - Length / 2).Mirrored(),
        Shape.Box(0.2f, 0.1f, 0.06f).Painted(Palette.Red.Shaded(1.2f)).At(Width / 2 - 0.16f, BedTop - 0.2f, Length / 2).Mirrored(),
        Shape.Box(0.34f, 0.14f, WheelRadius * 2.2f, 0.05f).Painted(Paint.Shaded(0.86f)).At(Width / 2 - 0.07f, 2 * WheelRadius + 0.07f, Axles[0]).Mirrored());

    private Shape Cab
    {
        get
        {
            var (waist, glass) = (CabHeight * 0.5f, CabHeight * 0.44f);
            var cabin = Shape.Of(
                Shape.Box(Width - 0.14f, glass, CabLength - 0.1f).Painted(Palette.Glass),
                Shape.Box(0.11f, glass, 0.11f).Painted(Paint).At(Width / 2 - 0.1f, 0, 0).Row(2, Vector3.Forward * (CabLength - 0.16f)).Mirrored());
            // Here y 0 is Floor and z 0 the cab's middle. The lower box runs from -0.1 up to the
            // waist, and the glass from there to 0.94 of CabHeight. The bonnet box is 0.2 longer
            // than Bonnet: it ends at the nose and reaches 0.2 into the cab.
            var cab = Shape.Of(
                Shape.Box(Width - 0.04f, waist + 0.1f, CabLength, 0.05f).Painted(Paint).At(0, waist / 2 - 0.05f, 0),
                cabin.Tapered(0.92f).At(0, waist + glass / 2, 0),
                Shape.Box(Width - 0.06f, 0.12f, CabLength, 0.05f).Painted(Palette.Cream).At(0, CabHeight, 0),
                Shape.Box(0.14f, 0.18f, 0.06f).Painted(Palette.Iron).At(Width / 2 + 0.06f, waist + 0.12f, 0.1f - CabLength / 2).Mirrored(),
                HasRoofLamps ? Lamp(Palette.Gold.Light).Row(4, Vector3.Right * 0.28f).At(0, CabHeight, -0.22f) : Lamp(Palette.Red).At(0, CabHeight, 0),
                Bonnet > 0 ? Shape.Box(Width - 0.26f, waist, Bonnet + 0.2f, 0.09f).Painted(Paint).At(0, waist / 2 - 0.03f, 0.1f - (CabLength + Bonnet) / 2) : Shape.Empty,
                HasStacks ? Stack.At(Width / 2, 0.1f, CabLength / 2).Mirrored() : Shape.Empty);
            return cab.At(0, Floor, CabZ);
        }
    }

    /// <summary>
    /// The last point lies 0.05 below the rim, which hollows out the mouth of the pipe.
    /// </summary>
    private Shape Stack => Shape.Lathe(6, (0.1f, 0), (0.1f, CabHeight * 0.7f), (0.065f, CabHeight * 0.74f), (0.065f, CabHeight + 0.35f), (0, CabHeight + 0.3f))
        .Painted(Palette.Steel);

    private Shape Bed
    {
        get
        {
            // Stakes and boards are made for one side and mirrored below; the stakes grow by 0.24
            // with each layer of logs.
            var (side, height) = (Width / 2 - 0.03f, Layers * 0.24f);
            var boards = HasSideboards ? Shape.Box(0.05f, 0.13f, BedLength).Row(2, Vector3.Up * 0.2f).At(side, 0.22f, 0) : Shape.Empty;
            // One stake more than there are layers, spread over the bed less 0.2: the Runabout
            // gets 3, 0.57 apart. Layers is a divisor here and must not be 0.
            var stakes = Shape.Box(0.09f, height, 0.09f).Row(Layers + 1, Vector3.Forward * (BedLength - 0.2f) / Layers).At(side, height / 2, 0);
            return Shape.Of(
                Shape.Box(Width + 0.04f, 0.14f, BedLength, 0.03f).Painted(Trim).At(0, -0.07f, 0),
                Shape.Box((Width - 0.2f) / 4 - 0.02f, 0.02f, BedLength - 0.14f).Painted(Palette.Plank).Row(4, Vector3.Right * (Width - 0.2f) / 4),
                (stakes + boards).Painted(Trim).Mirrored()).At(0, BedTop, BedZ);
        }
    }

    /// <summary>
    /// Its underside is 0.04 above its origin, so at CabHeight it sinks 0.02 into the roof, whose
    /// top is at 0.06.
    /// </summary>
    private static Shape Lamp(Color color) => Shape.Box(0.19f, 0.14f, 0.16f, 0.04f).Painted(color).At(0, 0.11f, 0);
}
