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

    public void StartDrop(Vector3 targetP, Action? cb)
    {
        var seconds = Vector3.Distance(Node.Position, targetP) / speed;
        (callback, targetPos, moveDirection) = (cb, targetP, (targetP - Node.Position).Normalized);
        (verticalSpeed, time) = (seconds * g / 2, 0);
        Node.ShakeRotation(seconds * 0.95f, degrees: 90, vibrato: 1, randomness: 360);
        Enabled = true;
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnFrame()
    {
        time += GameTime.Delta;
        var rise = verticalSpeed - g * time;
        Node.Position += (moveDirection * speed + Vector3.Up * rise) * GameTime.Delta;

        // The lowest log starts at its landing height, and has to be let rise first.
        if (rise > 0 || Node.Position.Y - targetPos.Y >= LandingHeight)
            return;

        Node.Position = Node.Position with { Y = targetPos.Y };
        Enabled = false;
        callback?.Invoke();
    }
}
