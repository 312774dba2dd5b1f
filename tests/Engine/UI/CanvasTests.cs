/*
 * Checks what canvases hand to a painter. The first two tests build widgets, let RecordingPainter
 * collect the quads and meshes of one drawing, and compare them with expected colours, clips and
 * areas. The allocation test draws into IdlePainter instead, whose empty methods add no
 * allocations of their own to the count.
 */
namespace Brackenrow.Tests;

public class CanvasTests
{
    [Fact]
    public void Branches_are_drawn_in_order_with_their_alpha_and_clips() => Sandbox.Run(_ =>
    {
        // Created first but with the higher sorting order, so its quad must come last in the
        // record.
        Widgets.Root(sortingOrder: 5).Panel(0, 0, 10, 10).Get<Image>().Color = Color.Red;
        var window = Widgets.Root().Panel(100, 200, 300, 300);
        window.Add<Clip>();
        window.Add<AlphaGroup>().Alpha = 0.5f;
        window.Panel(0, 0, 10, 10).Add<AlphaGroup>().Alpha = 0.5f;
        window.Panel(0, 0, 10, 10).Active = false;
        var model = new Template(() => new Node("Model").Add(new MeshView(new Mesh([], []))).Node).Instantiate(window);

        var drawn = RecordingPainter.Record();

        // The window's own image has alpha 0.5 and is not cut by its own Clip. Its child
        // multiplies 0.5 by 0.5 to 0.25 and is clipped, the inactive panel draws nothing, and the
        // red panel on the other canvas is untouched.
        Assert.Equal([(0.5f, false), (0.25f, true), (1, false)], drawn.Quads.Select(quad => (quad.Color.A, quad.IsClipped)));
        Near.Equal(new Vector2(100, 200), drawn.Quads[0].Corners[0], 0.05f);
        Assert.Equal(0.5f, Assert.Single(drawn.Meshes).Tint.A);
        Assert.True(model.Get<MeshView>().IsOnCanvas);
    });

    [Fact]
    public void A_filled_image_covers_its_share_of_the_rectangle() => Sandbox.Run(_ =>
    {
        var image = Widgets.Root().Panel(0, 0, 200, 30).Get<Image>();
        // Two borders of 24 need 48, more than the image's height of 30, so the nine-part drawing
        // has to cope with borders that do not fit.
        image.Sprite = new Sprite("Bar", "", new Vector2(64)) { Border = new Insets(24) };
        foreach (var mode in Enum.GetValues<FillMode>().Except([FillMode.None]))
        {
            foreach (var amount in new[] { 0, 0.125f, 0.625f, 1 })
            {
                (image.FillMode, image.FillAmount) = (mode, amount);
                // The full area is 200 * 30 = 6000, so an amount of 0.125 must cover 750,
                // whichever way the mode fills.
                Assert.Equal(6000 * amount, RecordingPainter.Record().Quads.Sum(quad => quad.Area), 5f);
            }
        }
    });

    [Fact]
    public void A_still_interface_allocates_nothing() => Sandbox.Run(_ =>
    {
        var root = Widgets.Root();
        root.Panel(0, 0, 500, 500).Add<Button>().Node.Add(new Label { Text = "<b>Logs</b> 木材", OutlineWidth = 0.1f });
        root.Add(new ScrollView(root.Panel(0, 0, 100, 3000), Axis.Y));
        root.Add(new StackLayout(Axis.X));
        var painter = new IdlePainter();

        // Measures one frame of pointer input, engine step and drawing. The counter belongs to
        // this thread, so work on other threads does not disturb it.
        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Input.Move(new Vector2(100));
            Runtime.Step();
            root.Canvas!.Draw(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two unmeasured frames let first-time work such as layout and the filling of buffers
        // happen before the frame that counts.
        BytesOfAFrame();
        BytesOfAFrame();
        Assert.Equal(0, BytesOfAFrame());
    });

    private sealed class IdlePainter : IPainter
    {
        public Camera Camera => Canvas.All[0].Camera;

        public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style) { }

        public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) { }

        public void DrawGlyph(in Glyph glyph) { }

        public void PushClip(Vector3 bottomLeft, Vector3 topRight) { }

        public void PopClip() { }
    }
}
