/*
 * Uploads a mesh once and then draws many copies of it per call. The vertex array remembers the
 * index buffer and the per-vertex attributes from the constructor, while Draw points the per-copy
 * attributes at the caller's buffer each time.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (array, vertices, indices, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)mesh.Indices.Length);
        gl.BindVertexArray(array);
        // The index buffer's binding is stored in the bound vertex array, so the array has to be
        // bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.FloatAttributes(0, [3, 3, 4]);
        // Divisor 1 moves attributes 3 to 8 on once per copy instead of once per vertex.
        for (var i = 0u; i < MeshInstance.Layout.Length; i++)
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public int Triangles => (int)indexCount / 3;

    public int LastUsedFrame { get; set; }

    /// <summary>Draws a range of a buffer of <see cref="MeshInstance"/>s.</summary>
    public unsafe void Draw(uint instances, int first, int count)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // A copy takes 20 floats, or 80 bytes, so a first of 2 starts reading at byte 160.
        gl.FloatAttributes(FirstInstanceAttribute, MeshInstance.Layout, skip: first);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        // The instance buffer belongs to the caller and stays.
        gl.DeleteBuffers([vertices, indices]);
    }
}
