/*
 * Fills one uniform buffer with the matrices, light and focus of a pass, and binds it to binding
 * point 0. Each upload replaces the whole block, so Set or SetDepthOnly must run before the draws
 * that depend on it.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>What every shader knows about the pass that it runs in.</summary>
internal sealed class ViewUniforms(GL gl)
{
    /// <summary>The engine's depth runs from 0 to 1, and OpenGL's from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly uint buffer = gl.GenBuffer();

    /// <summary>
    /// Vectors are rows here, so the depth step on the right runs last: z becomes 2z - w, which
    /// takes 0 to -w and w to w. The other fields stay zero.
    /// </summary>
    public void SetDepthOnly(in Matrix4x4 toClip) => Upload(new Block { ToClip = toClip * ToGlDepth });

    public void Set(in Viewpoint view, ShadowMap? shadows = null, in FocusWindow focus = default)
    {
        var light = view.Camera.Lighting;
        Upload(new Block
        {
            ToClip = view.ToClip * ToGlDepth,
            ToShadow = shadows?.ToTexture ?? default,
            TowardsSun = new Vector4(light.TowardsSun, shadows?.TexelSize ?? 0),
            TowardsCamera = new Vector4(-view.Camera.Node.Forward, 0),
            Sun = light.Sun,
            Sky = light.Sky,
            Ground = light.Ground,
            Fill = light.Fill,
            FocusCircle = new Vector4(focus.Pixel, focus.PixelRadius, 0),
            FocusPlane = focus.Front.AsVector4(),
        });
    }

    private unsafe void Upload(in Block block)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        // The struct's bytes go up as they lie in memory, so reordering or resizing its fields
        // shifts what the shaders read.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(Block), in block, BufferUsageARB.StreamDraw);
    }

    /// <summary>Laid out as in view.glsl.</summary>
    private struct Block
    {
        public Matrix4x4 ToClip, ToShadow;
        public Vector4 TowardsSun, TowardsCamera;
        public Color Sun, Sky, Ground, Fill;
        public Vector4 FocusCircle, FocusPlane;
    }
}
