namespace Brackenrow.Content;

/// <summary>Rolls a truck model's wheels and raises dust while it moves. Only a standing truck is solid, so that it never shoves anybody.</summary>
public sealed class TruckMotion(Node wheels, float wheelRadius, ParticleEmitter dust, Collider body) : Component
{
    private Vector3 lastPosition;
    private float angle;

    protected override void OnEnable() => lastPosition = Node.Position;

    protected override void OnLateFrame()
    {
        var way = Node.Position - lastPosition;
        lastPosition = Node.Position;
        var isStanding = way == Vector3.Zero;
        if (isStanding != body.Enabled)
            Switch(isStanding);

        if (isStanding)
            return;

        angle = (angle + float.RadiansToDegrees(Vector3.Dot(way, Node.Forward) / wheelRadius)) % 360;
        for (var i = 0; i < wheels.Children.Count; i++)
            wheels.Children[i].LocalRotation = Quaternion.Euler(angle, 0, 0);
    }

    private void Switch(bool isStanding)
    {
        body.Enabled = isStanding;
        if (isStanding)
            dust.Stop();
        else
            dust.Play();
    }
}
