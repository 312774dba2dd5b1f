namespace Brackenrow.Content;

/// <summary>A part that can break off a tree. Its mesh is centred on the origin, so that it tumbles about its middle.</summary>
public readonly record struct TreePiece(Mesh Mesh, Vector3 Offset);

/// <summary>One kind of tree: a crown of solid clumps on a trunk of logs. Its meshes are built when first wanted.</summary>
public sealed class TreeModel(string name, Func<IEnumerable<Shape>> crown, Trunk trunk)
{
    // Four fifths of the pieces go while the tree still stands, so most of them have to be leaves.
    private const int FewestInCrown = 9;
    private const int Logs = 3;
    private const float StandSize = 3.1f;

    public string Name => name;

    /// <summary>Other looks of the same tree, which grow in stands of their own.</summary>
    public IReadOnlyList<TreeModel> Companions { get; init; } = [];

    public Color LeafColor => Pieces[0].Mesh.Vertices[0].Color.Shaded(1.3f);

    public Mesh Stump => field ??= trunk.Stump.WithoutUnderside().ToMesh();

    /// <summary>The standing tree as one mesh, without the faces that its pieces hide from each other.</summary>
    public Mesh Whole => field ??= (Shape.Fused(Clumps) + trunk.Whole).WithoutUnderside().ToMesh();

    /// <summary>In the order in which they break off: the crown from the top down, then the trunk.</summary>
    public IReadOnlyList<TreePiece> Pieces => field ??=
    [
        .. BrokenCrown().OrderByDescending(piece => piece.Bounds.Center.Y).Concat(trunk.Logs(Logs))
            .Select(piece => new TreePiece(piece.At(-piece.Bounds.Center).ToMesh(), piece.Bounds.Center)),
    ];

    private Shape[] Clumps => field ??= [.. crown()];

    /// <summary>This tree or one of its companions, whichever has its stand on a spot.</summary>
    public TreeModel StandAt(Vector2 spot)
    {
        var stand = spot / StandSize + 0.55f * new Vector2(Noise.Rolling(spot, 2.6f, seed: 12), Noise.Rolling(spot, 2.6f, seed: 13));
        var index = (int)Maths.Repeat(float.Floor(stand.X) + 2 * float.Floor(stand.Y), Companions.Count + 1);
        return index == 0 ? this : Companions[index - 1];
    }

    private List<Shape> BrokenCrown()
    {
        var pieces = Clumps.ToList();
        while (pieces.Count < FewestInCrown)
        {
            var largest = pieces.MaxBy(piece => piece.Bounds.Size.X * piece.Bounds.Size.Z)!;
            pieces.Remove(largest);
            pieces.AddRange(largest.Halved(largest.Bounds.Size.X > largest.Bounds.Size.Z ? Vector3.Right : Vector3.Forward));
        }

        return pieces;
    }
}
