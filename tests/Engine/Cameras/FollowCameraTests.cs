/*
 * Follows a player into a zoom zone and back, with a shake in between. The steps build on each
 * other: the player's place decides the zoom and whether the factory is in view, and the edges
 * list gathers each change of visibility until the end.
 */
namespace Brackenrow.Tests;

public class FollowCameraTests
{
    [Fact]
    public void The_camera_centres_its_target_zooms_in_a_zone_settles_after_a_shake_and_reports_what_it_sees() => Sandbox.Run(s =>
    {
        var player = new Node("player").Add<CapsuleCollider>().Node;
        var camera = new Node("camera") { Tag = Camera.MainTag, Position = Vector3.Up * 20, EulerAngles = new Vector3(41, 0, 0) }.Add<Camera>();
        camera.Node.Add<FollowCamera>().Targets.Add(new FollowTarget(player));
        var factory = new Node("factory") { Position = new Vector3(0, 0, -30) };
        var zone = factory.Add(new BoxCollider { IsTrigger = true });
        factory.Add(new ZoomTrigger { TargetZoom = 1.5f });
        var edges = new List<bool>();
        factory.Add<VisibilityWatcher>().VisibilityChanged += edges.Add;

        s.Step();
        Near.Equal(Screen.Size / 2, camera.WorldToScreen(player.Position).XY, 1);
        Assert.Empty(edges);

        player.Position = factory.Position;
        s.RunFor(3);
        Near.Equal(Screen.Size / 2, camera.WorldToScreen(player.Position).XY, 1);
        // The zoom must arrive at its target exactly, not just come near it.
        Assert.Equal(1.5f, camera.Zoom);

        var rest = camera.Node.Position;
        zone.Enabled = false;
        camera.Node.Add<CameraShake>().Play(0.2f, new Vector2(0.2f), vibrato: 2, randomness: 0.1f, smoothness: 0.1f);
        // Makes sure that the shake really moves the camera, or the return to rest below would
        // prove nothing.
        s.RunUntil(() => Vector3.Distance(rest, camera.Node.Position) > 0.03f, 0.2f);
        s.RunFor(3);
        Assert.Equal((1, rest), (camera.Zoom, camera.Node.Position));

        player.Position = Vector3.Zero;
        s.RunFor(1);
        Assert.Equal([true, false], edges);
    });
}
