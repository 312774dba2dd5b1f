using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Mesh copies that wait to be drawn alike, with one call for each mesh.</summary>
/// <param name="keepOrder">Batches only neighbours, for copies that blend. Otherwise the mesh that reaches highest goes first.</param>
internal sealed class MeshQueue(GL gl, MeshStore store, bool keepOrder = false)
{
    /// <summary>Software OpenGL transforms on this thread and fills on the others, which stand idle until they are handed something.</summary>
    private const int TrianglesPerHandOver = 7000;

    private readonly uint buffer = gl.GenBuffer();
    private readonly Dictionary<(Mesh, bool), Batch> byMesh = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<MeshInstance> packed = [];

    public bool IsEmpty => batches.Count == 0;

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var mirrored = instance.IsMirrored;
        if (!byMesh.TryGetValue((mesh, mirrored), out var batch) || (keepOrder && batch != batches[^1]))
        {
            batch = byMesh[(mesh, mirrored)] = spare.TryPop(out var used) ? used : new Batch();
            (batch.Mesh, batch.Mirrored) = (store.CopyOf(mesh), mirrored);
            batch.Top = instance.Origin.Y + mesh.Bounds.Max.Y * instance.Y.Y;
            batches.Add(batch);
        }

        batch.Instances.Add(instance);
    }

    public void Draw(ShaderProgram program)
    {
        if (IsEmpty)
            return;

        if (packed.Count == 0)
            Pack();

        program.Use();
        var (first, triangles) = (0, 0);
        foreach (var batch in batches)
        {
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            batch.Mesh.Draw(buffer, first, batch.Instances.Count);
            first += batch.Instances.Count;
            if ((triangles += batch.Mesh.Triangles * batch.Instances.Count) > TrianglesPerHandOver)
            {
                gl.Flush();
                triangles = 0;
            }
        }
    }

    /// <summary>Draws the copies for the last time.</summary>
    public void Flush(ShaderProgram program)
    {
        Draw(program);
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        byMesh.Clear();
        packed.Clear();
    }

    private void Pack()
    {
        // A hidden pixel is never shaded if what hides it came first. From above, tall things hide low ones, and copies arrive far to near.
        if (!keepOrder)
            batches.Sort(static (a, b) => b.Top.CompareTo(a.Top));

        foreach (var batch in batches)
        {
            if (!keepOrder)
                batch.Instances.Reverse();

            packed.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }

        gl.Stream(BufferTargetARB.ArrayBuffer, buffer, packed);
    }

    private sealed class Batch
    {
        public GpuMesh Mesh { get; set; } = null!;

        public bool Mirrored { get; set; }

        public float Top { get; set; }

        public List<MeshInstance> Instances { get; } = [];
    }
}
