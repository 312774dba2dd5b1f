using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>How much the renderer spends on edges and shadows.</summary>
/// <param name="Samples">Per pixel; with 0, edges are smoothed afterwards.</param>
/// <param name="SoftShadows">Filters shadows with several fetches in place of one.</param>
public sealed record Quality(int Samples, int ShadowMapSize, bool SoftShadows)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality Full { get; } = new(Samples: 4, ShadowMapSize: 2048, SoftShadows: true);

    /// <summary>For OpenGL that runs on the processor, where every sample and fetch shows in the frame time.</summary>
    public static Quality Software { get; } = new(Samples: 0, ShadowMapSize: 1024, SoftShadows: false);

    public static Quality For(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Software : Full;
}
