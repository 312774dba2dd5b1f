/*
 * Sorts a canvas's draw calls into two batches, meshes and quads, and keeps their order on screen
 * by letting only one wait at a time: adding to either draws the other first. Clip changes draw
 * both, because the scissor acts when a batch is drawn, not when it is added. Paint must set the
 * view before the canvas calls back.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Draws the UI in the order of its calls. Meshes that follow one another make one model and share a depth buffer.</summary>
internal sealed class CanvasPainter(GL gl, MeshPass meshes, QuadQueue quads, ViewUniforms uniforms) : IPainter
{
    private readonly Stack<Rect> clips = [];
    private Viewpoint view;
    private Box? model;

    public Camera Camera => view.Camera;

    private Rect? Clip => clips.TryPeek(out var clip) ? clip : null;

    public void Paint(Canvas canvas, Vector2 pixels)
    {
        view = new Viewpoint(canvas.Camera, pixels);
        uniforms.Set(view);
        gl.Disable(EnableCap.DepthTest);
        canvas.Draw(this);
        Flush();
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style)
    {
        quads.Flush();
        var bounds = mesh.Bounds.Transformed(toWorld);
        model = model?.Including(bounds) ?? bounds;
        meshes.Add(mesh, toWorld, style);
    }

    public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        FlushModel();
        quads.Add(view, sprite, a, b, c, d, blend);
    }

    public void DrawGlyph(in Glyph glyph)
    {
        FlushModel();
        quads.Add(view, glyph);
    }

    public void PushClip(Vector3 bottomLeft, Vector3 topRight)
    {
        Flush();
        clips.Push(Clipped(view.ToPixels(new Box(bottomLeft, topRight))));
        gl.Confine(Clip);
    }

    public void PopClip()
    {
        Flush();
        clips.Pop();
        gl.Confine(Clip);
    }

    private Rect Clipped(Rect area)
    {
        var limit = Clip ?? Rect.Between(Vector2.Zero, view.Pixels);
        // Clamping both corners keeps a clip inside its parent: 80 to 150 within 0 to 100 becomes
        // 80 to 100, and an area wholly outside shrinks to nothing.
        return Rect.Between(Vector2.Clamp(area.Min, limit.Min, limit.Max), Vector2.Clamp(area.Max, limit.Min, limit.Max));
    }

    private void Flush()
    {
        FlushModel();
        quads.Flush();
    }

    private void FlushModel()
    {
        if (model is not { } bounds)
            return;

        // With room for an outline.
        gl.Confine(Clipped(view.ToPixels(bounds).Expanded(view.Pixels.X / 100)));
        // The scissor limits this clear to the model's surroundings. It also turns depth writes
        // back on, which the last mesh flush left off.
        gl.ClearDepthBuffer();
        meshes.Flush(shadowed: false);
        // The mesh pass leaves the depth test on, and quads must cover by order alone.
        gl.Disable(EnableCap.DepthTest);
        gl.Confine(Clip);
        model = null;
    }
}
