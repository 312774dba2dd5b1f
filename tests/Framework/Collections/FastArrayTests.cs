/*
 * Checks how FastArray behaves when elements leave it: in its order, in lookups and during a
 * foreach.
 */
namespace Brackenrow.Tests;

public class FastArrayTests
{
    [Fact]
    public void The_last_element_fills_a_hole_and_freed_slots_count_as_absent()
    {
        FastArray<int> array = [1, 2, 3];
        array.RemoveAt(0);
        array.RemoveAt(2);
        Assert.Equal([3, 2], array);
        Assert.False(array.Remove(0));

        array.AddRangeOnce([2, 0, 4]);
        Assert.Equal([3, 2, 0, 4], array);
        // The fifth Pop finds nothing and answers the default, 0.
        Assert.Equal([4, 0, 2, 3, 0], Enumerable.Range(0, 5).Select(_ => array.Pop()).ToList());
        Assert.Empty(array);
    }

    /// <summary>
    /// Removing a moves c into its slot, already passed, so c is not seen; the freed third slot
    /// still yields null.
    /// </summary>
    [Fact]
    public void An_enumeration_survives_a_removal()
    {
        FastArray<string> array = ["a", "b", "c"];
        var seen = new List<string?>();
        foreach (var item in array)
        {
            seen.Add(item);
            array.Remove("a");
        }

        Assert.Equal(["a", "b", null], seen);
    }
}
