using System.Runtime.InteropServices;

namespace Brackenrow.Desktop;

/// <summary>Draws what the world camera sees, with the shadows of everything near enough to cast one into its view.</summary>
internal sealed class WorldPainter(MeshPass meshes, QuadQueue quads, ShadowMap shadows) : IPainter
{
    private readonly List<Visual> seen = [];
    private readonly List<float> nearness = [];
    private Viewpoint view;
    private Frustum frustum;
    private FocusWindow focus;
    private bool shadowOnly;

    public Camera Camera => view.Camera;

    /// <summary>Lets the visuals paint. Nothing is drawn yet, as the shadow map has to come first.</summary>
    public void Collect(in Viewpoint viewpoint)
    {
        (view, frustum, focus) = (viewpoint, new Frustum(viewpoint.ToClip), new FocusWindow(viewpoint));
        shadowOnly = true;
        SortOutVisuals();

        shadowOnly = false;
        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(seen));
        foreach (var visual in seen)
            visual.Draw(this);

        seen.Clear();
        nearness.Clear();
    }

    public void Flush(ViewUniforms uniforms)
    {
        uniforms.Set(view, shadows, focus);
        meshes.Flush(shadowed: true);
        quads.Flush();
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style)
    {
        if (style is { CastsShadow: true, Surface: Surface.Lit or Surface.Unlit })
            shadows.Add(mesh, toWorld);

        // A visual may paint many meshes, of which only some are in view.
        if (!shadowOnly && mesh.Bounds.Transformed(toWorld) is var bounds && frustum.Sees(bounds))
            meshes.Add(mesh, toWorld, style, style.YieldsToFocus && focus.IsCoveredBy(bounds));
    }

    public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        if (!shadowOnly)
            quads.Add(view, sprite, a, b, c, d, blend);
    }

    public void DrawGlyph(in Glyph glyph)
    {
        if (!shadowOnly)
            quads.Add(view, glyph);
    }

    public void PushClip(Vector3 bottomLeft, Vector3 topRight) => throw new NotSupportedException("Only the UI can be clipped.");

    public void PopClip() => throw new NotSupportedException("Only the UI can be clipped.");

    /// <summary>Sets aside the visuals in view, and takes the shadows of those just outside it.</summary>
    private void SortOutVisuals()
    {
        var (sunlit, backwards) = (shadows.Begin(Camera), -Camera.Node.Forward);
        var live = Visual.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var visual = live[i];
            if (visual.IsOnCanvas)
                continue;

            var bounds = visual.Bounds;
            if (frustum.Sees(bounds))
            {
                seen.Add(visual);
                nearness.Add(Vector3.Dot(bounds.Center, backwards));
            }
            else if (sunlit.Sees(bounds))
            {
                visual.Draw(this);
            }
        }
    }
}
