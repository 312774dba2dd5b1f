/*
 * Hangs the fixed land under one "Map" node: the scenery tiles, the ruts, the pond, the fences and
 * the landmarks. AddTiles covers the areas in Terrain.Seen with a grid of squares, while
 * AddLandmarks sets props at hand-picked spots.
 */
namespace Brackenrow.Content;

/// <summary>The land itself: everything on the map that the game never changes.</summary>
public static class MapScene
{
    public static void Build()
    {
        var map = new Node("Map");
        AddTiles(map.AddPoint("Scenery"));
        map.AddModel("Ruts", Dirt.Ruts, style: Turf.Style);
        Pond.Build(map);
        Fences.Build(map);
        AddLandmarks(map.AddPoint("Landmarks"));
    }

    private static void AddTiles(Node scenery)
    {
        // Areas may overlap, and the set keeps a shared tile from being added and drawn twice.
        // Corners are whole multiples of the tile size, so equal ones match exactly.
        var corners = new HashSet<Vector2>();
        foreach (var area in Terrain.Seen)
        {
            // Flooring starts at the tile that holds the area's edge. With a size of 4, an area
            // from -13 to 15 gets tiles starting at -16 up to 12. A Rect's Y stands for the
            // world's z here.
            for (var z = float.Floor(area.Y / SceneryTile.Size); z * SceneryTile.Size < area.Max.Y; z++)
            {
                for (var x = float.Floor(area.X / SceneryTile.Size); x * SceneryTile.Size < area.Max.X; x++)
                    corners.Add(new Vector2(x, z) * SceneryTile.Size);
            }
        }

        foreach (var corner in corners)
            scenery.Add(new SceneryTile(new Rect(corner.X, corner.Y, SceneryTile.Size, SceneryTile.Size)));
    }

    // By the fences and between the plots, where nobody needs to walk.
    private static void AddLandmarks(Node landmarks)
    {
        Place(Props.Bush, (3.5f, -11.7f), (-7.9f, -13.3f), (7.5f, -13.2f), (-13, -13.4f), (10.5f, -13.2f), (11.6f, -13.4f),
            (15.5f, -13.4f), (-12.9f, -11.5f), (15.4f, -11.5f), (15.4f, -24.2f), (-13, -33), (-12.7f, -36), (15.6f, -29));
        Place(Props.Boulder, (4.6f, -11.6f), (-11.6f, -11.4f), (13.4f, -13.4f), (-12.9f, -18.4f), (14.7f, -25.4f),
            (-11.5f, -32.6f), (2.8f, 22), (-3, 29.5f));
        Place(Props.Stump, (3.3f, -8.2f), (4.9f, -9.8f), (-10, -8.6f), (11.8f, -9.6f), (-2.6f, 20.4f), (2.9f, 27.6f));
        Place(Props.FlowerBush, (-2.3f, -19.1f), (2.7f, -19), (-7.9f, -18.9f), (7.3f, -19), (8.9f, -23.8f), (-10.6f, -23.6f));
        Place(Props.FallenLog, (12.9f, -10.8f), (-10.2f, -10.6f), (-2.9f, 24));

        Place(Props.Barrel, (2.75f, -13.3f), (-7.6f, -16.4f), (13.4f, -27), (-9.8f, -33.2f));
        // Woodpiles bypass Place because they need a wider solid radius and a fixed turn.
        foreach (var (x, z) in ((float, float)[])[(14.3f, -28.2f), (-2.6f, 32.9f)])
            landmarks.AddModel("Woodpile", Props.Woodpile, new Vector3(x, 0, z), yaw: 28).MakeSolid(0.5f);

        // One lantern stands at each end of the gate. The sign of x tells the ends apart, so this
        // relies on the gate straddling x = 0.
        foreach (var x in (float[])[MapPlan.Gate.Footprint.X, MapPlan.Gate.Footprint.Max.X])
            landmarks.AddModel("Lantern", Props.Lantern, new Vector3(x, 0, MapPlan.Gate.Z), yaw: x < 0 ? 0 : 180).MakeSolid(0.22f);

        // The turn comes from noise at the spot, so copies differ, and moving a prop also turns
        // it. The solid radius is 0.36 whatever the mesh.
        void Place(Mesh mesh, params ReadOnlySpan<(float X, float Z)> spots)
        {
            foreach (var (x, z) in spots)
                landmarks.AddModel("Landmark", mesh, new Vector3(x, 0, z), yaw: 180 * Noise.At(new Vector3(x, 0, z))).MakeSolid(0.36f);
        }
    }
}
