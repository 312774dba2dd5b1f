namespace Brackenrow.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public MeshStyle Style { get; set; } = new();

    public override Box Bounds => Mesh.Bounds.Transformed(Node.ToWorld);

    public override void Draw(IPainter painter) => painter.DrawMesh(Mesh, Node.ToWorld, Style);
}
