namespace Brackenrow.Engine;

/// <summary>
/// A collider's shape in the world: an upright box, grown by a radius. A sphere's box is a point and a capsule's a vertical line.
/// </summary>
/// <param name="Right">The box's own x axis on the map, of unit length.</param>
internal readonly record struct Volume(Vector3 Center, Vector3 Half, Vector2 Right, float Radius)
{
    // How near the end of a box's side counts as its corner.
    private const float CornerWidth = 0.001f;

    public Box Bounds
    {
        get
        {
            var reach = Vector2.Abs(Right) * Half.X + Vector2.Abs(Ahead) * Half.Z;
            return Box.Around(Center, 2 * (reach.OnGround(Half.Y) + new Vector3(Radius)));
        }
    }

    private Vector2 Ahead => new(-Right.Y, Right.X);

    private bool HasPlan => Half.X > 0 || Half.Z > 0;

    private Volume Grown => this with { Half = Half + new Vector3(Radius), Radius = 0 };

    public static Volume Round(Vector3 center, float radius, float halfLine = 0) => new(center, Vector3.Up * halfLine, Vector2.UnitX, radius);

    public bool Overlaps(in Volume other)
    {
        if (Radius == 0 && other.Radius == 0)
            return GapInHeight(other) == 0 && !HasSideThatClears(other) && !other.HasSideThatClears(this);

        // Measured from the box with a floor plan to the other's centre, which is exact while one of the two is a point or a line
        // from above; two rounded boxes are taken as their outer boxes, which may overlap a little where the two do not.
        if (HasPlan && other.HasPlan)
            return Grown.Overlaps(other.Grown);

        var gap = HasPlan ? GapTo(other.Center.XZ, out _) : other.GapTo(Center.XZ, out _);
        return float.Hypot(float.Max(gap, 0), GapInHeight(other)) <= Radius + other.Radius;
    }

    /// <summary>The shortest move along the ground that takes a round volume out of this one.</summary>
    public Vector2 PushOn(in Volume round)
    {
        var (radii, height) = (Radius + round.Radius, GapInHeight(round));
        if (height >= radii)
            return Vector2.Zero;

        var depth = float.Sqrt(radii * radii - height * height) - GapTo(round.Center.XZ, out var outwards);
        return outwards * float.Max(depth, 0);
    }

    /// <summary>The way straight out of this volume at the point of its outline nearest to the given point on the map.</summary>
    /// <param name="flatSide">
    /// The length of the flat side there, or 0 where the outline is round, as it is all along a rounded volume and at a plain box's
    /// corners.
    /// </param>
    public Vector2 Outwards(Vector2 point, out float flatSide)
    {
        GapTo(point, out var outwards);
        var local = new Vector2(Vector2.Dot(point - Center.XZ, Right), Vector2.Dot(point - Center.XZ, Ahead));
        var isRound = Radius > 0 || !HasPlan || Vector2.GreaterThanOrEqualAll(Vector2.Abs(local) + new Vector2(CornerWidth), Half.XZ);
        flatSide = isRound ? 0 : 2 * (float.Abs(Vector2.Dot(outwards, Right)) > 0.5f ? Half.Z : Half.X);
        return outwards;
    }

    /// <summary>
    /// Off a plain box's flat side longer than a length, or off the corner at one end of it where the side beyond the corner is
    /// shorter: the way along that side to the nearer end, and how far the point's foot on the side is from it (less than nothing
    /// past the end). None where the end lies further than the reach.
    /// </summary>
    public (Vector2 Way, float Left)? EndOfLongSide(Vector2 point, float longerThan, float reach)
    {
        if (Radius > 0 || !HasPlan)
            return null;

        var local = new Vector2(Vector2.Dot(point - Center.XZ, Right), Vector2.Dot(point - Center.XZ, Ahead));
        var beyond = Vector2.Abs(local) - Half.XZ;
        var (isLongAlongRight, isLongAhead) = (2 * Half.X > longerThan, 2 * Half.Z > longerThan);

        // The side that runs along the box's own x axis, then the one that runs along its z axis.
        if (beyond.Y >= 0 && beyond.Y >= beyond.X && isLongAlongRight && -beyond.X < reach && (beyond.X < 0 || !isLongAhead))
            return (Right * float.CopySign(1, local.X), -beyond.X);

        if (beyond.X >= 0 && beyond.X > beyond.Y && isLongAhead && -beyond.Y < reach && (beyond.Y < 0 || !isLongAlongRight))
            return (Ahead * float.CopySign(1, local.Y), -beyond.Y);

        return null;
    }

    private float GapInHeight(in Volume other) => float.Max(float.Abs(Center.Y - other.Center.Y) - Half.Y - other.Half.Y, 0);

    // From the box's outline on the map to a point; negative inside.
    private float GapTo(Vector2 point, out Vector2 outwards)
    {
        var local = new Vector2(Vector2.Dot(point - Center.XZ, Right), Vector2.Dot(point - Center.XZ, Ahead));
        var beyond = Vector2.Abs(local) - Half.XZ;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var way = outside.Normalized != Vector2.Zero ? outside.Normalized : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        outwards = Right * float.CopySign(way.X, local.X) + Ahead * float.CopySign(way.Y, local.Y);
        return Vector2.Dot(beyond, way);
    }

    private bool HasSideThatClears(in Volume other) =>
        other.NearestReach(Center.XZ, Right) > Half.X || other.NearestReach(Center.XZ, Ahead) > Half.Z;

    private float NearestReach(Vector2 origin, Vector2 axis) => float.Abs(Vector2.Dot(Center.XZ - origin, axis))
        - float.Abs(Vector2.Dot(Right, axis)) * Half.X - float.Abs(Vector2.Dot(Ahead, axis)) * Half.Z;
}
