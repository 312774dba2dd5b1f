namespace Brackenrow.Content;

/// <summary>A part that can break off a tree. Its mesh is centred on the origin, so that it tumbles about its middle.</summary>
public readonly record struct TreePiece(Mesh Mesh, Vector3 Offset);

/// <summary>One kind of tree: a crown of solid clumps on a trunk of logs. Its meshes are built when first wanted.</summary>
public sealed class TreeModel(string name, Func<IEnumerable<Shape>> crown, Trunk trunk)
{
    private const int FewestPieces = 10;
    private const int FewestLogs = 3;

    public string Name => name;

    public Trunk Trunk => trunk;

    /// <summary>The standing tree as one mesh, without the faces that its pieces hide from each other.</summary>
    public Mesh Whole => field ??= (Shape.Fused(Clumps) + trunk.Whole).WithoutUnderside().ToMesh();

    /// <summary>In the order in which they break off: the crown from the top down, then the trunk.</summary>
    public IReadOnlyList<TreePiece> Pieces => field ??=
    [
        .. Clumps.OrderByDescending(clump => clump.Bounds.Center.Y)
            .Concat(trunk.Logs(int.Max(FewestLogs, FewestPieces - Clumps.Length)))
            .Select(piece => new TreePiece(piece.At(-piece.Bounds.Center).ToMesh(), piece.Bounds.Center)),
    ];

    private Shape[] Clumps => field ??= [.. crown()];
}
