namespace Brackenrow.Content;

/// <summary>The world camera, which looks north and down at the player.</summary>
public static class CameraRig
{
    /// <summary>It starts close and low, and after this long the opening move has taken it to its place.</summary>
    public const float OpeningSeconds = 1.4f;

    private const float OpeningPitch = 35;

    /// <summary>From the point on the ground in the middle of the view to the camera.</summary>
    public static Vector3 Offset => new(0, MapPlan.CameraHeight, -MapPlan.CameraHeight / Maths.Tan(MapPlan.CameraPitch));

    public static Camera Build(Node player)
    {
        var rig = new Node("Main Camera") { Tag = Camera.MainTag, Position = player.Position + Offset * 0.6f, EulerAngles = new(OpeningPitch, 0, 0) };
        rig.Add<FollowCamera>().Targets.Add(new FollowTarget(player));
        return rig.Add(new Camera { FieldOfView = MapPlan.FieldOfView, Near = 5, Background = Palette.Pine.Dark, Focus = player });
    }
}
