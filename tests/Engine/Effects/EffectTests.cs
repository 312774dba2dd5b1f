/*
 * Draws particles and a trail into a painter that keeps the corners of their quads, so that their
 * shape and colour can be checked without a window. Each test runs the effect for a while, then
 * asks CornersOf for one drawing.
 */
namespace Brackenrow.Tests;

public class EffectTests
{
    [Fact]
    public void Particles_start_where_the_effect_was_put_stay_in_its_bounds_and_end_with_its_node() => Sandbox.Run(s =>
    {
        var effect = new ParticleEffect { Burst = 10, Rate = 21, Seconds = 0.5f, Speed = (1, 4), Gravity = 9, Drag = 2, InWorldSpace = true };
        var emitter = new Node("chips").Add(new ParticleEmitter(effect) { Loops = false, DestroyWhenDone = true });
        // Moved after it was made but before the first step; particles must start near 50, not at
        // the origin.
        emitter.Node.Position = new Vector3(50, 0, 0);
        s.RunFor(0.9f);

        var corners = CornersOf(emitter);
        // The burst gives 10 and half a second at 21 a second gives 10.5, of which 10 are whole:
        // 20 particles with four corners each.
        Assert.Equal(20 * 4, corners.Count);
        Assert.All(corners, corner => Assert.True(corner.Position.X > 45 && emitter.Bounds.Contains(corner.Position)));
        s.RunUntil(() => !emitter.Node.Exists(), 0.7f);
    });

    [Fact]
    public void A_trail_follows_the_swing_and_fades_away() => Sandbox.Run(s =>
    {
        var trail = new Node("axe").Add(new Trail(Vector3.Zero, Vector3.Forward));
        trail.Node.SpinBy(Vector3.Up * 360, 0.3f).Eased(Ease.Linear);
        s.RunFor(0.25f);
        Assert.Contains(CornersOf(trail), corner => corner.Color.A > 0.5f);
        // The blade is 1 long, so what can be seen lies on its tip's circle, and corners nearer
        // the handle must be fully transparent.
        Assert.All(CornersOf(trail).Where(corner => corner.Color.A > 0), corner => Assert.Equal(1, corner.Position.Length(), 0.02f));

        trail.Emitting = false;
        s.RunFor(0.2f);
        Assert.Empty(CornersOf(trail));
    });

    private static List<Corner> CornersOf(Visual visual)
    {
        var painter = new QuadRecorder();
        visual.Draw(painter);
        return painter.Corners;
    }

    private sealed class QuadRecorder : IPainter
    {
        public List<Corner> Corners { get; } = [];

        public Camera Camera { get; } = new Node("camera").Add<Camera>();

        public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) => Corners.AddRange(a, b, c, d);

        public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style) { }

        public void DrawGlyph(in Glyph glyph) { }

        public void PushClip(Vector3 bottomLeft, Vector3 topRight) { }

        public void PopClip() { }
    }
}
