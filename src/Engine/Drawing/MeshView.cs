namespace Brackenrow.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public MeshStyle Style { get; set; } = new();

    /// <summary>A node whose pose it takes in place of its own, as clothes take a skeleton's.</summary>
    public Node? Bone { get; init; }

    public override Box Bounds => Mesh.Bounds.Transformed((Bone ?? Node).ToWorld);

    public override void Draw(IPainter painter) => painter.DrawMesh(Mesh, (Bone ?? Node).ToWorld, Style);
}
