namespace Brackenrow.Engine;

/// <summary>Lets its node drop to the ground and bounce until it lies still.</summary>
public sealed class FallingBody : Component
{
    private float upwardSpeed;

    /// <summary>The height of the node when it lies on the ground.</summary>
    public float RestHeight { get; init; }

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; init; } = 0.35f;

    protected override void OnFrame()
    {
        upwardSpeed += Physics.Gravity.Y * GameTime.Delta;
        var position = Node.Position + Vector3.Up * (upwardSpeed * GameTime.Delta);
        if (position.Y < RestHeight)
            (position.Y, upwardSpeed) = (RestHeight, -upwardSpeed * Bounce);

        Node.Position = position;
    }
}
