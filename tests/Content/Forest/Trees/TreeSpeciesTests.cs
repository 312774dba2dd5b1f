/*
 * Checks the pieces of each species and of its companions against the whole model.
 */
namespace Brackenrow.Tests;

public class TreeSpeciesTests
{
    private static IEnumerable<TreeModel> Looks => TreeSpecies.All.SelectMany(tree => tree.Companions.Prepend(tree));

    [Fact]
    public void Every_tree_breaks_into_enough_pieces_that_fill_its_outline() => Assert.All(Looks, tree =>
    {
        var pieces = tree.Pieces.Select(piece => Box.Around(piece.Offset, piece.Mesh.Bounds.Size)).ToList();

        Assert.InRange(pieces.Count, 10, 16);
        // Only the size of the box round all pieces is compared, with 0.1 of tolerance for the
        // distance between the two sizes.
        Assert.InRange(Vector3.Distance(tree.Whole.Bounds.Size, pieces.Aggregate((a, b) => a.Including(b)).Size), 0, 0.1f);
        Assert.True(pieces[^1].Min.Y <= 0, "The stump goes last.");
    });
}
