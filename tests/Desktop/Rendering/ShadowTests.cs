/*
 * Checks that shadows are redrawn where casters changed and nowhere else, and that nothing stale
 * stays in the picture. The tile tests drive one ShadowTiles through Frame, each call being one
 * frame compared with those before it. The sun test walks a camera and checks that the map keeps
 * covering its view. The last test compares a renderer that has kept its shadow map with a new one
 * that has none.
 */
using SkiaSharp;

namespace Brackenrow.Tests;

public class ShadowTests
{
    private static readonly Rect Tree = new(0.1f, 0.1f, 0.1f, 0.1f);
    private static readonly Rect Player = new(0.7f, 0.7f, 0.05f, 0.05f);
    private static readonly Rect LeftHalf = new(0, 0, 0.5f, 1);

    private const int Size = 200;

    /// <summary>
    /// Carries state from one Frame call to the next. xUnit makes a new instance of the class for
    /// each test, so no test sees another's tiles.
    /// </summary>
    private readonly ShadowTiles tiles = new();

    [Fact]
    public void Only_tiles_under_changed_casters_are_redrawn()
    {
        Assert.Equal([true, true], Frame(Rect.Unit, (Tree, 1), (Player, 2)));
        // Order does not matter, as long as areas and fingerprints are the same.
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
        // The player at 0.7 lies outside the watched half, which ends at 0.5, so its new
        // fingerprint asks for no drawing yet. The change must be kept, because the next frame
        // passes the same fingerprint and still expects a redraw.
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
                // The ray through a screen corner is followed down to the ground at height 0, and
                // that point must lie on the map.
                var ray = camera.ScreenToWorld(new Vector3(corner * Screen.Size, 1)) - camera.Node.Position;
                var onMap = Vector3.Transform(camera.Node.Position - ray * (camera.Node.Position.Y / ray.Y), sun.ToMap);
                Assert.True(sun.Needed.Contains(onMap.XY) && new Box(Vector3.Zero, Vector3.One).Contains(onMap));
            }
        }

        // A map that followed each step would move 600 times.
        Assert.InRange(moves, 2, 20);
    });

    [LinuxFact]
    public void A_caster_that_moves_leaves_no_shadow_where_it_stood() => HiddenWindow.OnDisplay(() => Sandbox.Run(sandbox =>
    {
        using var window = HiddenWindow.Open(Size);
        var renderer = new Renderer(window.Gl);
        new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 30, 0), EulerAngles = new Vector3(90, 0, 0) }
            .Add(new Camera { FlatHeight = 18, Background = Color.Black });
        // The ground casts nothing, so the post's shadow is the one to look for.
        new Node("Ground").Add(new MeshView(Shape.Box(20, 0.1f, 20).Painted(Color.White).ToMesh()) { Style = new() { CastsShadow = false } });

        // The sun stands in the west, so the post's shadow reaches east across the open ground.
        var post = new Node("Post") { Position = new Vector3(-3, 0, 0) };
        post.Add(new MeshView(Shape.Box(1, 2, 1).Painted(Color.White).At(0, 1, 0).ToMesh()));
        sandbox.Step();
        using var before = renderer.Capture(Size, Size);

        post.Position = new Vector3(1.5f, 0, 0);
        sandbox.Step();
        using var after = renderer.Capture(Size, Size);
        using var fresh = new Renderer(window.Gl).Capture(Size, Size);

        // The old shadow, as a picture drawn from scratch shows it gone, must be gone from the kept map too.
        var oldShadow = HiddenWindow.AllPixels(fresh).Where(at => Brightness(before, at) < Brightness(fresh, at) - 40).ToList();
        // Between 400 and 10,000 pixels must have been in the old shadow, or the next check could
        // pass on an empty list.
        Assert.InRange(oldShadow.Count, Size * Size / 100, Size * Size / 4);
        Assert.Equal(0, oldShadow.Count(at => Math.Abs(Brightness(after, at) - Brightness(fresh, at)) > 8));
    }));

    /// <summary>Answers which of the casters have to be drawn.</summary>
    private bool[] Frame(Rect watched, params (Rect Area, int Fingerprint)[] casters)
    {
        tiles.Watch(watched);
        // All casters are marked before any is asked about, since a later one can make an earlier
        // one's tiles stale. ToList forces that; a lazy query would mix the two.
        var blocks = casters.Select(caster => tiles.Mark(caster.Area, caster.Fingerprint)).ToList();
        bool[] stale = [.. blocks.Select(tiles.AnyStale)];
        tiles.Settle();
        return stale;
    }

    private static int Brightness(SKBitmap picture, (int X, int Y) at)
    {
        var pixel = picture.GetPixel(at.X, at.Y);
        return pixel.Red + pixel.Green + pixel.Blue;
    }
}
