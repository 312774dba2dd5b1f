/*
 * Builds the variants of one shader on construction, told apart by their switches; the mesh pass
 * picks one for each queue it draws.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>The ways in which mesh.glsl is compiled.</summary>
internal sealed class MeshPrograms(GL gl, Quality quality)
{
    public ShaderProgram DepthOnly { get; } = new(gl, "mesh", "DEPTH_ONLY");

    public ShaderProgram Unlit { get; } = new(gl, "mesh");

    public ShaderProgram Lit { get; } = new(gl, "mesh", "LIT");

    public ShaderProgram Shadowed { get; } = new(gl, "mesh", ShadowSwitches(quality));

    /// <summary>
    /// Always compiled with shadows, so the pass uses it whether or not it flushes shadowed.
    /// </summary>
    public ShaderProgram Yielding { get; } = new(gl, "mesh", [.. ShadowSwitches(quality), "YIELDING"]);

    public ShaderProgram Fading { get; } = new(gl, "mesh", "LIT", "TRANSLUCENT");

    public ShaderProgram Hull { get; } = new(gl, "mesh", "HULL");

    public ShaderProgram Translucent { get; } = new(gl, "mesh", "TRANSLUCENT");

    public ShaderProgram Glow { get; } = new(gl, "mesh", "GLOW");

    /// <summary>
    /// Quality is read only during construction; a later change does not reach these programs.
    /// </summary>
    private static string[] ShadowSwitches(Quality quality) => ["LIT", "SHADOWED", quality.SoftShadows ? "SOFT_SHADOWS" : "HARD_SHADOWS"];
}
