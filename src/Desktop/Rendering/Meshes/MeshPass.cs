using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Collects meshes of every style and draws them against one depth buffer, the solid ones first.</summary>
internal sealed class MeshPass(GL gl, MeshStore store, MeshPrograms programs)
{
    private readonly MeshQueue lit = new(gl, store);
    private readonly MeshQueue unlit = new(gl, store);
    private readonly MeshQueue hulls = new(gl, store);
    private readonly MeshQueue yielding = new(gl, store);
    private readonly MeshQueue fading = new(gl, store);
    private readonly MeshQueue translucent = new(gl, store, keepOrder: true);
    private readonly MeshQueue glowing = new(gl, store);

    public void Add(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style, bool coversFocus = false)
    {
        var queue = style.Surface switch
        {
            Surface.Lit when style.Tint.A < 1 => fading,
            Surface.Lit => coversFocus ? yielding : lit,
            Surface.Unlit => unlit,
            Surface.Translucent => translucent,
            _ => glowing,
        };
        queue.Add(mesh, new MeshInstance(toWorld, style.Tint, style.Flash));
        if (style.Outline.A > 0)
            hulls.Add(Hull.Of(mesh), new MeshInstance(toWorld, style.Outline));
    }

    /// <summary>Leaves blending and the depth test on, and culling and depth writes off.</summary>
    public void Flush(bool shadowed)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        lit.Flush(shadowed ? programs.Shadowed : programs.Lit);
        unlit.Flush(programs.Unlit);

        // Depth first, so that only the nearest face is blended, and a thinned tree or a fading model does not show its insides.
        gl.ColorMask(false, false, false, false);
        yielding.Draw(programs.DepthOnly);
        fading.Draw(programs.DepthOnly);
        gl.ColorMask(true, true, true, true);

        gl.CullFace(TriangleFace.Front);
        hulls.Flush(programs.Hull);
        gl.CullFace(TriangleFace.Back);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        yielding.Flush(programs.Yielding);
        fading.Flush(programs.Fading);

        gl.Disable(EnableCap.CullFace);
        translucent.Flush(programs.Translucent);
        glowing.Flush(programs.Glow);
    }
}
