/*
 * Lines the edges of the land, the trail and the strip with fence panels and gives them box
 * colliders. Build lays the southern and northern ends and calls BuildSide once for west and once
 * for east. Run sets out the panels of one straight stretch and ends it with a post and a collider
 * from Block. Block is also called by itself, where a gap must look open and still stop the
 * player.
 */
namespace Brackenrow.Content;

/// <summary>The fences that keep the player on the map.</summary>
public static class Fences
{
    /// <summary>Of the wall that a fence stands for, which ends at a gap's post.</summary>
    private const float HalfThickness = 0.125f;

    private const float PanelLength = 1.25f;

    /// <summary>
    /// Built on first use and then kept, so that all panels share one mesh. It runs from its post
    /// at the origin along positive z, which Run relies on when it turns and stretches it.
    /// </summary>
    private static Mesh Panel => field ??= (Post + Rail(0.24f) + Rail(0.5f)).ToMesh();

    private static Mesh EndPost => field ??= Post.Scaled(1.35f, 1.15f, 1.35f).ToMesh();

    private static Shape Post => Shape.Lathe(4, (0.1f, 0), (0.1f, 0.68f), (0, 0.78f)).Painted(Palette.Whitewash);

    public static void Build(Node map)
    {
        var fences = new Node("Fences", map);
        var (grounds, gate, door) = (MapPlan.Grounds, MapPlan.Gate.Footprint, MapPlan.ChallengeDoor.Footprint);
        Run(fences, grounds.Min, new(grounds.Max.X, grounds.Y));
        Run(fences, new(MapPlan.Strip.X, MapPlan.Strip.Max.Y), MapPlan.Strip.Max);
        BuildSide(fences, grounds.X, MapPlan.Trail.X, gate.X, door.X);
        BuildSide(fences, grounds.Max.X, MapPlan.Trail.Max.X, gate.Max.X, door.Max.X);
    }

    private static void BuildSide(Node fences, float edge, float trail, float gate, float door)
    {
        // Half the road and 0.4 to spare, so 1.7 to either side of its middle. The main road's gap
        // thus runs from z -23 to -19.6.
        const float verge = MapPlan.RoadWidth / 2 + 0.4f;
        var (south, north) = (MapPlan.Grounds.Y, MapPlan.Grounds.Max.Y);
        Run(fences, new(edge, MapPlan.WorkshopRoadZ + verge), new(edge, MapPlan.MainRoadZ - verge));
        Run(fences, new(edge, MapPlan.MainRoadZ + verge), new(edge, north));
        Run(fences, new(edge, MapPlan.Gate.Z), new(gate, MapPlan.Gate.Z));
        Run(fences, new(edge, north), new(trail, north));
        Run(fences, new(trail, north), new(trail, MapPlan.Strip.Max.Y));
        Run(fences, new(trail, MapPlan.ChallengeDoor.Z), new(door, MapPlan.ChallengeDoor.Z));

        // The roads leave through gaps that only the truck may use.
        Block(fences, new(edge, south), new(edge, MapPlan.MainRoadZ + verge));
    }

    private static void Run(Node fences, Vector2 from, Vector2 to)
    {
        // Rounds up and then shortens the panels to fit. From z 16 to 72 is 56 long, which makes
        // 44.8 and so 45 panels, each 1.244 long and scaled to 0.996.
        var count = (int)float.Ceiling(Vector2.Distance(from, to) / PanelLength);
        var step = (to - from).OnGround() / count;
        for (var i = 0; i < count; i++)
        {
            var panel = fences.AddModel("Panel", Panel, from.OnGround() + step * i, Maths.Atan2(step.X, step.Z));
            panel.LocalScale = new Vector3(1, 1, step.Length() / PanelLength);
        }

        // A panel has a post only at its start, so the far end needs one of its own.
        fences.AddModel("Post", EndPost, to.OnGround());
        Block(fences, from, to);
    }

    /// <summary>
    /// The box spans the rectangle between the two points, so a stretch must run along x or z; a
    /// slanting one would block the whole area. Abs is needed because the eastern side runs towards
    /// lower x.
    /// </summary>
    private static void Block(Node fences, Vector2 from, Vector2 to) =>
        fences.AddPoint("Wall", ((from + to) / 2).OnGround(1))
            .Add(new BoxCollider { Size = (Vector2.Abs(to - from) + new Vector2(2 * HalfThickness)).OnGround(2) });

    /// <summary>
    /// The faces at the two ends are dropped, as they would lie hidden in the posts.
    /// </summary>
    private static Shape Rail(float height) => Shape.Box(0.06f, 0.11f, PanelLength).Where(facet => facet.Normal.Z == 0).WithoutUnderside()
        .Painted(Palette.Whitewash).At(0, height, PanelLength / 2);
}
