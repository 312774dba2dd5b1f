/*
 * Uploads a mesh when it is first asked for and frees it after long disuse, counted in calls to
 * EndFrame.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Keeps on the graphics card the meshes that were drawn lately.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> copies = [];
    private int frame;

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy = new GpuMesh(gl, mesh);

        copy.LastUsedFrame = frame;
        return copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, copy) in copies)
        {
            // A copy last used in frame 10 goes when the count reaches 611.
            if (frame - copy.LastUsedFrame > IdleFrames)
            {
                copy.Dispose();
                // A dictionary tolerates removal while it is enumerated.
                copies.Remove(mesh);
            }
        }
    }
}
