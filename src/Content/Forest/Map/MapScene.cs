/*
 * Builds the fixed scenery under one node: the ground in square tiles, then the ruts, plaza, pond,
 * fences and landmarks.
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
        map.AddModel("Plaza", Paving.Plaza, style: Turf.Style);
        Pond.Build(map);
        Fences.Build(map);
        Landmarks.Build(map);
    }

    private static void AddTiles(Node scenery)
    {
        // The seen areas may share tiles, and the set keeps each corner once. Corners are whole
        // multiples of the tile size, counted from the tile that holds the area's edge, so they
        // match exactly between areas.
        var corners = new HashSet<Vector2>();
        foreach (var area in Terrain.Seen)
        {
            for (var z = float.Floor(area.Y / SceneryTile.Size); z * SceneryTile.Size < area.Max.Y; z++)
            {
                for (var x = float.Floor(area.X / SceneryTile.Size); x * SceneryTile.Size < area.Max.X; x++)
                    corners.Add(new Vector2(x, z) * SceneryTile.Size);
            }
        }

        foreach (var corner in corners)
            scenery.Add(new SceneryTile(new Rect(corner.X, corner.Y, SceneryTile.Size, SceneryTile.Size)));
    }
}
