namespace Brackenrow.Engine;

/// <summary>Moves its node's capsule over the flat ground, sliding along whatever is solid. Setting the node's position teleports it.</summary>
public sealed class CharacterBody : Component
{
    // As a share of the radius. No stride or push is longer, so the centre never gets across even the thinnest wall.
    private const float LongestStride = 0.25f;
    private const float Skin = 0.005f;
    private const int PushRounds = 8;
    private const float PaceRoundPosts = 0.8f;

    // The sine of the angle from dead on within which a push may go round by either side, as along a fence into a bush against it.
    private const float HeadOn = 0.09f;

    // Within this, it leans to neither side.
    private const float Tie = 0.01f;

    private readonly List<Collider> touched = [];

    private CapsuleCollider Capsule => field ??= Node.Get<CapsuleCollider>();

    /// <summary>Goes as far as it can, ignoring the vertical part, and answers how far that was.</summary>
    public Vector3 Move(Vector3 displacement)
    {
        var start = Capsule.Measure();
        var body = start;
        var depth = PushOut(ref body);
        var strides = (int)float.Ceiling(displacement.XZ.Length() / float.Max(start.Radius * LongestStride, Skin));
        for (var i = 0; i < strides; i++)
        {
            // A stride that cannot be pushed clear leads into a gap too narrow for the body.
            var next = body with { Center = body.Center + displacement.XZ.OnGround() / strides };
            if (PushOut(ref next) > depth + Skin)
                break;

            body = next;
        }

        var moved = body.Center - start.Center;
        if (moved != Vector3.Zero)
            Node.Position += moved;

        return moved;
    }

    /// <summary>
    /// Like <see cref="Move"/>, but keeps its pace round a trunk or a corner, even one met head on, where sliding alone would crawl.
    /// </summary>
    public void Walk(Vector3 displacement)
    {
        var (way, moved) = (displacement.XZ, Move(displacement).XZ);
        var lost = way.Length() * PaceRoundPosts - moved.Length();
        if (lost <= 0 || WayRoundInTheWay(way, out var isDeadOn) is not { } along)
            return;

        // Met dead on, it takes the other side where the first is shut.
        var aside = Move((along * lost).OnGround());
        if (isDeadOn && aside.XZ.Length() < lost * 0.9f)
        {
            Node.Position -= aside;
            Move((-along * lost).OnGround());
        }
    }

    // A tree may grow where the character stands.
    protected override void OnFrame()
    {
        if (GameTime.Delta > 0)
            Move(Vector3.Zero);
    }

    /// <summary>
    /// The way round what the body walks into most nearly head on, if it is round where they touch: a trunk, a rounded box or the
    /// corner of a box. None along a flat side, which holds it as a wall does.
    /// </summary>
    private Vector2? WayRoundInTheWay(Vector2 way, out bool isDeadOn)
    {
        var body = Capsule.Measure();
        Physics.Overlap(body with { Radius = body.Radius + 10 * Skin }, touched);
        var (facing, away, isRound, middle) = (0f, Vector2.Zero, false, Vector2.Zero);
        foreach (var collider in touched)
        {
            if (!Blocks(collider))
                continue;

            var outwards = collider.Volume.Outwards(body.Center.XZ, out var round);
            if (Vector2.Dot(outwards, way) < facing)
                (facing, away, isRound, middle) = (Vector2.Dot(outwards, way), outwards, round, collider.Volume.Center.XZ);
        }

        // It goes by the side that the push leans to, or where it leans to neither, by the nearer one.
        var along = new Vector2(-away.Y, away.X);
        var side = Vector2.Dot(along, way);
        isDeadOn = float.Abs(side) < HeadOn * way.Length();
        if (!isRound)
            return null;

        if (float.Abs(side) < Tie * way.Length())
            side = Vector2.Dot(along, body.Center.XZ - middle);

        return along * float.CopySign(1, side);
    }

    private bool Blocks(Collider collider) => !collider.IsTrigger && !collider.Node.IsUnder(Node);

    /// <summary>Answers how deep the body was still stuck in the last round.</summary>
    private float PushOut(ref Volume body)
    {
        var deepest = float.MaxValue;
        for (var round = 0; round < PushRounds && deepest > 0; round++)
        {
            deepest = 0;
            Physics.Overlap(body, touched);
            foreach (var collider in touched)
            {
                var push = Blocks(collider) ? collider.Volume.PushOn(body) : Vector2.Zero;
                if (push.Length() < Skin / 10)
                    continue;

                deepest = float.Max(deepest, push.Length());
                body = body with { Center = body.Center + push.ClampLength(body.Radius * LongestStride).OnGround() };
            }
        }

        return deepest;
    }
}
