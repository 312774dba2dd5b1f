/*
 * Redraws the rough target's texture into the smooth target through one triangle, leaving the
 * depth test, blending and culling off.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Smooths the edges of a finished picture, where multisampling costs too much.</summary>
internal sealed class EdgeSmoother(GL gl)
{
    private readonly ShaderProgram program = new(gl, "smooth");
    /// <summary>
    /// Holds no attributes, but core OpenGL refuses to draw without a bound vertex array.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Copy(RenderTarget rough, RenderTarget smooth)
    {
        smooth.Bind();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        gl.BindTexture(TextureTarget.Texture2D, rough.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
