/*
 * Checks the quadtree's two searches, Query and Traverse, against a plain scan and against a fixed
 * order, and checks how far it splits. The helpers at the end collect the results of either search
 * into a list. xUnit creates the class anew for each test, so each starts with an empty tree.
 */
namespace Brackenrow.Tests;

public class QuadTreeTests
{
    private static readonly QuadBounds Everywhere = new(-100, -100, 200, 200);

    /// <summary>
    /// With room for two entries per quadrant, a third one already forces a split.
    /// </summary>
    private readonly QuadTree<object> tree = new(new QuadBounds(-16, -16, 32, 32), new QuadTreeConfig { quadrantCapacity = 2, maxLevel = 10 });

    [Fact]
    public void Searches_agree_with_a_scan_as_entries_move_and_leave()
    {
        var rng = new Rng(1);
        // Positions lie on half units from -20 to 20, so edges often coincide and some entries lie
        // outside the tree's own bounds of -16 to 16.
        QuadBounds Square(float size) => new(rng.Range(-40, 40) / 2f, rng.Range(-40, 40) / 2f, size, size);
        var entries = Enumerable.Range(0, 300).Select(_ => new BasePayload<object>(Square(0.5f), new object())).ToList();
        entries.ForEach(tree.Insert);

        for (var round = 0; round < 100; round++)
        {
            var region = Square(rng.Range(1, 12));
            // Evaluated lazily against the current entries, so it has to be used before the
            // removal and the move below change them.
            var expected = entries.Where(entry => region.Intersect(entry.bounds)).Select(entry => entries.IndexOf(entry));
            Assert.Equal(expected, Query(region).Select(entry => entries.IndexOf(entry)).Order());
            Assert.Equal(expected, Traverse(region).Select(entry => entries.IndexOf(entry)).Order());

            tree.Remove(entries[0].data);
            entries.RemoveAt(0);
            // Writes to the payload that the tree holds as well; the tree learns of the move
            // through Update.
            rng.Pick(entries).bounds = Square(0.5f);
            tree.Update();
        }
    }

    [Fact]
    public void Queries_go_deepest_first_traversals_top_first_and_both_stop_early()
    {
        tree.Insert(new QuadBounds(-1, 4, 2, 2), "across");
        tree.Insert(new QuadBounds(4, -8, 1, 1), "fourth");
        tree.Insert(new QuadBounds(4, 4, 1, 1), "first");

        // "across" straddles x = 0, fits no quadrant and stays at the root, so a query reports it
        // last and a traversal first.
        Assert.Equal(["first", "fourth", "across"], Query(Everywhere).Select(entry => entry.data));
        Assert.Equal(["first", "fourth"], Query(Everywhere, limit: 2).Select(entry => entry.data));
        Assert.Equal(["across", "first"], Traverse(Everywhere, limit: 2).Select(entry => entry.data));
        // The region merely touches the right edge of "first" at x = 5, and touching is not
        // overlapping.
        Assert.Empty(Query(new QuadBounds(5, 4, 1, 1)));
    }

    [Fact]
    public void Entries_on_one_spot_stop_splitting_at_the_deepest_level()
    {
        for (var i = 0; i < 4; i++)
            tree.Insert(new QuadBounds(1.1f, 1.1f, 0, 0), new object());

        var nodes = new List<QuadTreeNode<object>>();
        tree.GetNodes(nodes);
        // Four entries on one point never part, so splitting goes on to level 10: the root and ten
        // times four children make 41.
        Assert.Equal(41, nodes.Count);
        tree.Clear();
        Assert.True(tree.Root.IsLeaf());
    }

    /// <summary>
    /// A limit of 0 means no limit here.
    /// </summary>
    private FastArray<BasePayload<object>> Query(QuadBounds region, int limit = 0)
    {
        var found = new FastArray<BasePayload<object>>();
        tree.Query(region, found, limit);
        return found;
    }

    private List<BasePayload<object>> Traverse(QuadBounds region, int limit = int.MaxValue)
    {
        var found = new List<BasePayload<object>>();
        tree.Traverse(region, entry =>
        {
            found.Add(entry);
            // Returning false ends the traversal, so the entry that reaches the limit is still
            // included.
            return found.Count < limit;
        });
        return found;
    }
}
