namespace Brackenrow.Content;

/// <summary>
/// The props that are placed by hand. Solid ones stand by the fences and between the plots, where nobody needs to walk. Those by a
/// fence or a wall lean on it, so that no gap narrower than the player is left between them to catch him; but along the fence
/// between village and meadow, where he slides to the gate, they stand well clear of it, as one that leant on it would hold him.
/// </summary>
public static class Landmarks
{
    public static void Build(Node map)
    {
        var landmarks = map.AddPoint("Landmarks");
        AddWilds(landmarks);
        AddGardens(landmarks);
        AddBelongings(landmarks);
    }

    private static void AddWilds(Node landmarks)
    {
        landmarks.Scatter(Props.Bush, (5.25f, -11.17f), (-13.53f, -12.86f), (10.5f, -13.63f), (11.15f, -13.63f), (16.03f, -12.86f), (-11.65f, -11.17f),
            (16.03f, -11.94f), (15.4f, -24.2f), (-13.53f, -33), (-12.7f, -36), (16.03f, -29));
        landmarks.Scatter(Props.Boulder, (4.9f, -11.17f), (-11.0f, -11.17f), (-13.53f, -18.4f), (-11.5f, -32.6f), (2.8f, 22), (-3.53f, 29.5f));
        landmarks.Scatter(Props.Stump, (3.3f, -8.2f), (-9.6f, -8.5f), (11.8f, -9.6f), (-2.6f, 20.4f), (3.53f, 27.6f));
        landmarks.Scatter(Props.FallenLog, (12.9f, -10.8f), (-3.53f, 24));
        landmarks.Scatter(Props.FlowerBush, (8.9f, -23.8f), (-10.6f, -23.6f), (3.53f, 18.4f), (-3.53f, 26.6f), (3.53f, 31.4f));
    }

    private static void AddGardens(Node landmarks)
    {
        var yielding = new MeshStyle { YieldsToFocus = true };
        Plant(Palette.Blossom, (-10.4f, -11.1f), (7.3f, -14), (13.2f, -13.9f), (14.9f, -25.8f), (-10.6f, -35), (3.5f, -10.5f));
        Plant(Palette.Maple, (-7.6f, -13.9f), (8.3f, -27), (10.4f, -11.1f), (15.25f, -35.4f));
        landmarks.Lay(Props.FlowerBed(Palette.Red, Palette.Gold.Light), (-2, -19.15f), (-1.75f, -13.5f), (6.6f, -19), (-8.4f, -31.2f), (4.9f, -31.4f));
        landmarks.Lay(Props.FlowerBed(Palette.Blossom.Dark, Palette.Snow), (2.15f, -19.1f), (1.75f, -13.5f), (-7.2f, -19.3f), (10, -31.3f), (14, -19.2f));
        landmarks.Lay(Props.FlowerBed(Palette.FlowerBedViolet, Palette.Gold.Light), (-1.7f, -23.5f), (11.6f, -19.3f), (-3, -31.4f), (5.9f, -23.3f));

        void Plant(Ramp leaves, params ReadOnlySpan<(float X, float Z)> spots)
        {
            var tree = Props.GardenTree(leaves);
            foreach (var (x, z) in spots)
                landmarks.AddModel("Garden tree", tree, new Vector3(x, 0, z), yaw: x * 50, yielding).MakeSolid(0.42f);
        }
    }

    private static void AddBelongings(Node landmarks)
    {
        landmarks.Scatter(Props.Barrel, (-7.3f, -16.4f), (7, -16.2f), (13.1f, -26.7f), (-9.39f, -33.2f));
        landmarks.Scatter(Props.HayBale, (-13.53f, -30.2f), (-13.53f, -30.9f), (16.03f, -31));
        landmarks.AddModel("Bench", Props.Bench, new Vector3(-8.9f, 0, -8.3f), yaw: -35).MakeSolid(0.45f);
        foreach (var (x, z) in ((float, float)[])[(14.3f, -28.2f), (-2.6f, 32.9f)])
            landmarks.AddModel("Woodpile", Props.Woodpile, new Vector3(x, 0, z), yaw: 28).MakeSolid(0.5f);

        // On the fence's ends, and solid only as the fence is: a collider of their own would stand in his way round an end.
        foreach (var x in (float[])[MapPlan.Gate.Footprint.X, MapPlan.Gate.Footprint.Max.X])
            landmarks.AddModel("Lantern", Props.Lantern, new Vector3(x, 0, MapPlan.Gate.Z), yaw: x < 0 ? 0 : 180);

        landmarks.AddModel("Bunting", Props.Bunting, MapPlan.Gate.Center);
    }

    private static void Scatter(this Node landmarks, Mesh mesh, params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach (var (x, z) in spots)
            landmarks.AddModel("Landmark", mesh, new Vector3(x, 0, z), yaw: 180 * Noise.At(new Vector3(x, 0, z))).MakeSolid(0.36f);
    }

    private static void Lay(this Node landmarks, Mesh bed, params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach (var (x, z) in spots)
            landmarks.AddModel("Flower bed", bed, new Vector3(x, 0, z));
    }
}
