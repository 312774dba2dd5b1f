/*
 * Checks rotations, reparenting and camera projection against poses worked out by hand, within the
 * tolerance of Near.Equal.
 */
namespace Brackenrow.Tests;

public class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 180, 45, 0, -0.5f, -0.866f)]
    public void Euler_angles_turn_left_handed_and_read_back(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var rotation = Quaternion.Euler(x, y, z);

        // For (30, 180, 45) the pitch lowers forward by sin 30 = 0.5 and the half turn makes z
        // -cos 30 = -0.866; the roll leaves forward alone.
        Near.Equal(new Vector3(forwardX, forwardY, forwardZ), rotation.Rotate(Vector3.Forward));
        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_stays_finite_under_a_zero_scale() => Sandbox.Run(_ =>
    {
        var parent = new Node("parent") { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var node = new Node("node") { Position = new(5, 2, 3) };

        node.SetParent(parent);
        // The offset of (4, 0, 0) lies along the turned parent's forward axis, and its scale of 2
        // halves it.
        Near.Equal(new Vector3(0, 0, 2), node.LocalPosition);
        Near.Equal(Vector3.Forward, node.Forward);
        parent.Position += Vector3.Up;
        Near.Equal(new Vector3(5, 3, 3), node.Position);

        node.SetParent(new Node("flat") { LocalScale = Vector3.Zero });
        Assert.True(float.IsFinite((node.LocalPosition + node.LocalScale).Length()));
    });

    [Fact]
    public void The_camera_projects_from_the_bottom_left_and_puts_what_is_behind_it_off_screen() => Sandbox.Run(_ =>
    {
        var camera = new Node("camera") { Position = new(0, 0, -10) }.Add(new Camera { FieldOfView = 90 });

        // At depth 10 a 90 degree view reaches 10 units up, so y = 10 is the top edge, 1920. One
        // unit is 96 pixels: 540 + 96 = 636.
        Near.Equal(new Vector3(636, 1920, 10), camera.WorldToScreen(new Vector3(1, 10, 0)));
        Near.Equal(new Vector3(1, 10, 0), camera.ScreenToWorld(new Vector3(636, 1920, 10)));
        Assert.False(Screen.Rect.Contains(camera.WorldToScreen(new Vector3(0, 0, -20)).XY));
        // Half the view is 540 / 96 = 5.625 units wide here, so only the nearer box reaches into
        // it.
        Assert.True(camera.Frustum.Sees(Box.Around(new Vector3(6, 0, 0), Vector3.One)));
        Assert.False(camera.Frustum.Sees(Box.Around(new Vector3(7, 0, 0), Vector3.One)));
    });
}
