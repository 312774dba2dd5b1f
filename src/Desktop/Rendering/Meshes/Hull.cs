using System.Runtime.CompilerServices;

namespace Brackenrow.Desktop;

/// <summary>The skin whose far side, pushed outwards, is a mesh's outline.</summary>
internal static class Hull
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Hulls = [];

    public static Mesh Of(Mesh mesh) => Hulls.GetValue(mesh, Smooth);

    /// <summary>Faces that meet must move the same way, or the skin tears at every edge.</summary>
    private static Mesh Smooth(Mesh mesh)
    {
        var normals = mesh.Vertices
            .GroupBy(Place, vertex => vertex.Normal)
            .ToDictionary(meeting => meeting.Key, meeting => meeting.Distinct().Aggregate(Vector3.Add).Normalized);
        return new Mesh([.. mesh.Vertices.Select(vertex => vertex with { Normal = normals[Place(vertex)] })], mesh.Indices);
    }

    private static Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * 1000);
}
