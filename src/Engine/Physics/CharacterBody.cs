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
    private const float HeadOn = 0.26f;

    // Within this, it leans to neither side.
    private const float Tie = 0.01f;

    private readonly List<Collider> touched = [];

    /// <summary>
    /// A flat side no longer than this it goes round, as it goes round a post: the side of a bench or a rack, which nobody takes for a
    /// wall. A longer one holds it. None by default.
    /// </summary>
    public float RoundsSidesUpTo { get; set; }

    // What it last went round met dead on, and by which side: +1 to the left of the way out of it.
    private (Collider Collider, float Sign)? goneRound;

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
        var along = lost > 0 ? WayRoundInTheWay(way) : null;
        if (along is not { } side)
        {
            goneRound = null;
            return;
        }

        // Met dead on, it takes the other side where the first is shut, and keeps to the side that it took.
        var aside = Move((side * lost).OnGround());
        if (goneRound is { } round && aside.XZ.Length() < lost / 2)
        {
            Node.Position -= aside;
            Move((-side * lost).OnGround());
            goneRound = round with { Sign = -round.Sign };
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
    /// corner of a box, or a short flat side. None along a longer flat side, which holds it as a wall does.
    /// </summary>
    private Vector2? WayRoundInTheWay(Vector2 way)
    {
        var body = Capsule.Measure();
        Physics.Overlap(body with { Radius = body.Radius + 10 * Skin }, touched);
        var (facing, headOn, away, isRound) = (0f, (Collider?)null, Vector2.Zero, false);
        foreach (var collider in touched)
        {
            if (!Blocks(collider))
                continue;

            var outwards = collider.Volume.Outwards(body.Center.XZ, out var flatSide);
            if (Vector2.Dot(outwards, way) < facing)
                (facing, headOn, away, isRound) = (Vector2.Dot(outwards, way), collider, outwards, flatSide <= RoundsSidesUpTo);
        }

        if (headOn is null || !isRound)
            return null;

        // It goes by the side that the push leans to, or where it leans to neither, by the nearer one. Met dead on, it keeps to
        // the side that it took before.
        var along = new Vector2(-away.Y, away.X);
        var side = Vector2.Dot(along, way);
        if (float.Abs(side) >= HeadOn * way.Length())
        {
            goneRound = null;
            return along * float.Sign(side);
        }

        if (goneRound?.Collider != headOn)
        {
            var lean = float.Abs(side) < Tie * way.Length() ? Vector2.Dot(along, body.Center.XZ - headOn.Volume.Center.XZ) : side;
            goneRound = (headOn, float.CopySign(1, lean));
        }

        return along * goneRound.Value.Sign;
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
