namespace Brackenrow.Game;

/// <summary>Throws a piece of a tree in an arc to a spot on the ground.</summary>
public sealed class DropFrag : Component
{
    private const float g = 9.8f;
    private const float LandingHeight = 0.05f;

    /// <summary>Along the straight line to the target.</summary>
    public float speed = 3;

    private Action? callback;
    private Vector3 targetPos;
    private Vector3 moveDirection;
    private float verticalSpeed;
    private float time;

    /// <summary>The start, the middle point and the length of a flight along a three-point curve; none for the ballistic arc.</summary>
    private (Vector3 Start, Vector3 Middle, float Seconds)? curve;

    /// <summary>A ballistic arc, which comes back down to its starting height on the way.</summary>
    public void StartDrop(Vector3 targetP, Action? cb)
    {
        var seconds = Begin(targetP, cb);
        (moveDirection, verticalSpeed) = ((targetP - Node.Position).Normalized, seconds * g / 2);
    }

    /// <summary>A three-point curve to the same target in the same time, as high in the middle as the arc.</summary>
    public void StartCurve(Vector3 targetP, Action? cb)
    {
        var (start, seconds) = (Node.Position, Begin(targetP, cb));
        curve = (start, (start + targetP) / 2 + Vector3.Up * (g * seconds * seconds / 4), seconds);
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnFrame()
    {
        time += GameTime.Delta;
        if (curve is var (start, middle, seconds))
        {
            var share = seconds > 0 ? float.Min(time / seconds, 1) : 1;
            Node.Position = Vector3.Lerp(Vector3.Lerp(start, middle, share), Vector3.Lerp(middle, targetPos, share), share);
            if (share < 1)
                return;
        }
        else
        {
            var rise = verticalSpeed - g * time;
            Node.Position += (moveDirection * speed + Vector3.Up * rise) * GameTime.Delta;

            // The lowest log starts at its landing height, and has to be let rise first.
            if (rise > 0 || Node.Position.Y - targetPos.Y >= LandingHeight)
                return;

            Node.Position = Node.Position with { Y = targetPos.Y };
        }

        Enabled = false;
        callback?.Invoke();
    }

    /// <summary>Answers how long the flight takes.</summary>
    private float Begin(Vector3 targetP, Action? cb)
    {
        var seconds = Vector3.Distance(Node.Position, targetP) / speed;
        (callback, targetPos, time, curve) = (cb, targetP, 0, null);
        Node.ShakeRotation(seconds * 0.95f, degrees: 90, vibrato: 1, randomness: 360);
        Enabled = true;
        return seconds;
    }
}
