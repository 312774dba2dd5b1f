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

    // The cosine of the angle within which two things that it meets dead on one after the other face out alike, and are gone round
    // as one, as a bench's end and the corner of the block set against it: twice the angle of dead on, as a corner that faces a
    // push a little aslant may face it more than the side beside it.
    private const float Alike = 0.86f;

    private readonly List<Collider> touched = [];

    /// <summary>
    /// A flat side no longer than this it goes round, as it goes round a post: the side of a bench or a rack, which nobody takes for a
    /// wall. A longer one holds it. None by default.
    /// </summary>
    public float RoundsSidesUpTo { get; set; }

    // What it last went round met dead on, the way out of it there, and by which side: +1 to the left of that way; and whether that
    // was the way past the end of a wall.
    private (Collider Collider, Vector2 Away, float Sign, bool PastEnd)? goneRound;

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
        var (way, moved) = (displacement.XZ, Move(displacement));
        var lost = way.Length() * PaceRoundPosts - moved.XZ.Length();
        var along = lost > 0 ? WayRoundInTheWay(way) : null;
        if (along is not { } side)
        {
            goneRound = null;
            return;
        }

        // Going round against the way that it slid, as by the open side of a thing whose other end is shut, it takes the slide
        // back: the two would cancel out, and leave it at a crawl.
        if (Vector2.Dot(moved.XZ, side) < 0)
            (Node.Position, lost) = (Node.Position - moved, way.Length() * PaceRoundPosts);

        // Met dead on, it takes the other side where the first is shut, and keeps to the side that it took. Past the end of a wall
        // there is no other side: the other way leads along the wall.
        var aside = Move((side * lost).OnGround());
        if (goneRound is { PastEnd: false } round && aside.XZ.Length() < lost / 2)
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
    /// corner of a box, or a short flat side. None along a longer flat side, which holds it as a wall does, but where the body
    /// reaches past an open end of it.
    /// </summary>
    private Vector2? WayRoundInTheWay(Vector2 way)
    {
        var body = Capsule.Measure();
        Physics.Overlap(body with { Radius = body.Radius + 10 * Skin }, touched);
        var (facing, headOn, away, isRound) = (0f, (Collider?)null, Vector2.Zero, false);
        var (facingWall, nearEnd) = (0f, ((Collider Wall, Vector2 Away, Vector2 Way, float Left)?)null);
        foreach (var collider in touched)
        {
            if (!Blocks(collider))
                continue;

            var outwards = collider.Volume.Outwards(body.Center.XZ, out var flatSide);
            var facingIt = Vector2.Dot(outwards, way);
            if (facingIt < facing)
                (facing, headOn, away, isRound) = (facingIt, collider, outwards, flatSide <= RoundsSidesUpTo);

            // A wall met dead on near its end counts even where something else faces the body a little more, as the corner of a
            // fence that meets it there.
            if (facingIt < facingWall && IsDeadOn(outwards, way)
                && collider.Volume.EndOfLongSide(body.Center.XZ, RoundsSidesUpTo, body.Radius) is (var toEnd, var left))
            {
                (facingWall, nearEnd) = (facingIt, (collider, outwards, toEnd, left));
            }
        }

        // Where the body reaches past the open end of a wall, it goes round that end, and keeps to that way round the corner, for
        // the other way leads along the wall.
        if (nearEnd is { } end && IsOpenPast(end.Wall, body, end.Way * (end.Left + body.Radius + Skin)))
        {
            var round = new Vector2(-end.Away.Y, end.Away.X);
            goneRound = (end.Wall, end.Away, float.CopySign(1, Vector2.Dot(round, end.Way)), PastEnd: true);
            return round * goneRound.Value.Sign;
        }

        if (headOn is null || !isRound)
            return null;

        // It goes by the side that the push leans to, or where it leans to neither, by the nearer one. Met dead on, it keeps to
        // the side that it took before, also where the side goes on as another thing's.
        var along = new Vector2(-away.Y, away.X);
        var side = Vector2.Dot(along, way);
        if (!IsDeadOn(away, way))
        {
            goneRound = null;
            return along * float.Sign(side);
        }

        if (goneRound is { } taken && (taken.Collider == headOn || Vector2.Dot(taken.Away, away) > Alike))
        {
            goneRound = taken with { Collider = headOn, Away = away };
        }
        else
        {
            var lean = float.Abs(side) < Tie * way.Length() ? Vector2.Dot(along, body.Center.XZ - headOn.Volume.Center.XZ) : side;
            goneRound = (headOn, away, float.CopySign(1, lean), PastEnd: false);
        }

        return along * goneRound.Value.Sign;
    }

    private static bool IsDeadOn(Vector2 outwards, Vector2 way) => float.Abs(outwards.X * way.Y - outwards.Y * way.X) < HeadOn * way.Length();

    /// <summary>Whether nothing but the wall stands where the body would be once past the wall's end.</summary>
    private bool IsOpenPast(Collider wall, Volume body, Vector2 past)
    {
        Physics.Overlap(body with { Center = body.Center + past.OnGround() }, touched);
        foreach (var collider in touched)
        {
            if (collider != wall && Blocks(collider))
                return false;
        }

        return true;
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
