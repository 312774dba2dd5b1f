namespace Brackenrow.Engine;

/// <summary>Moves its node's capsule over the flat ground, sliding along whatever is solid. Setting the node's position teleports it.</summary>
public sealed class CharacterBody : Component
{
    // As a share of the radius. No stride or push is longer, so the centre never gets across even the thinnest wall.
    private const float LongestStride = 0.25f;
    private const float Skin = 0.005f;
    private const int PushRounds = 8;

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

    // A tree may grow where the character stands.
    protected override void OnFrame()
    {
        if (GameTime.Delta > 0)
            Move(Vector3.Zero);
    }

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
                var push = collider.IsTrigger || collider.Node.IsUnder(Node) ? Vector2.Zero : collider.Volume.PushOn(body);
                if (push.Length() < Skin / 10)
                    continue;

                deepest = float.Max(deepest, push.Length());
                body = body with { Center = body.Center + push.ClampLength(body.Radius * LongestStride).OnGround() };
            }
        }

        return deepest;
    }
}
