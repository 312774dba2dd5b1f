namespace Brackenrow.Tests;

public class ShadowTests
{
    private static readonly Rect Tree = new(0.1f, 0.1f, 0.1f, 0.1f);
    private static readonly Rect Player = new(0.7f, 0.7f, 0.05f, 0.05f);
    private static readonly Rect LeftHalf = new(0, 0, 0.5f, 1);

    private readonly ShadowTiles tiles = new();

    [Fact]
    public void Only_tiles_under_changed_casters_are_redrawn()
    {
        Assert.Equal([true, true], Frame(Rect.Unit, (Tree, 1), (Player, 2)));
        Assert.Equal([false, false], Frame(Rect.Unit, (Player, 2), (Tree, 1)));
        Assert.Equal([false, true], Frame(Rect.Unit, (Tree, 1), (Player, 3)));

        // The tree shares tiles with something that came and went, so clearing those takes its shadow too.
        Assert.Equal([true, false, true], Frame(Rect.Unit, (Tree, 1), (Player, 3), (Tree, 4)));
        Assert.Equal([true, false], Frame(Rect.Unit, (Tree, 1), (Player, 3)));

        tiles.ForgetAll();
        Assert.Equal([true, true], Frame(Rect.Unit, (Tree, 1), (Player, 3)));
    }

    [Fact]
    public void Change_out_of_view_is_redrawn_when_it_comes_into_view()
    {
        Frame(Rect.Unit, (Tree, 1), (Player, 2));
        Assert.Equal([false, false], Frame(LeftHalf, (Tree, 1), (Player, 3)));
        Assert.Equal([false, true], Frame(Rect.Unit, (Tree, 1), (Player, 3)));
    }

    [Fact]
    public void Sun_view_covers_the_walking_camera_and_seldom_moves() => Sandbox.Run(_ =>
    {
        var (camera, sun, moves) = (CameraRig.Build(new Node("Player")), new SunView(1024), 0);
        for (var step = 0; step < 600; step++)
        {
            camera.Node.Position += new Vector3(0.04f, 0, 0.06f);
            moves += sun.Follow(camera) ? 1 : 0;
            foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                var ray = camera.ScreenToWorld(new Vector3(corner * Screen.Size, 1)) - camera.Node.Position;
                var onMap = Vector3.Transform(camera.Node.Position - ray * (camera.Node.Position.Y / ray.Y), sun.ToMap);
                Assert.True(sun.Needed.Contains(onMap.XY) && new Box(Vector3.Zero, Vector3.One).Contains(onMap));
            }
        }

        Assert.InRange(moves, 2, 20);
    });

    /// <summary>Answers which of the casters have to be drawn.</summary>
    private bool[] Frame(Rect watched, params (Rect Area, int Fingerprint)[] casters)
    {
        tiles.Watch(watched);
        var blocks = casters.Select(caster => tiles.Mark(caster.Area, caster.Fingerprint)).ToList();
        bool[] stale = [.. blocks.Select(tiles.AnyStale)];
        tiles.Settle();
        return stale;
    }
}
