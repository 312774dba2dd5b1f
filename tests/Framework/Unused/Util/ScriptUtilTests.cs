/*
 * Checks enum conversion, character counting and the building and thinning of a map; none of it
 * needs a Sandbox.
 */
namespace Brackenrow.Tests;

public class ScriptUtilTests
{
    [Fact]
    public void Only_a_members_value_becomes_an_enumeration()
    {
        Assert.Equal(DayOfWeek.Tuesday, ScriptUtil.ToEnum(2, DayOfWeek.Friday));
        // No day has the value 7, so the fallback comes back.
        Assert.Equal(DayOfWeek.Friday, ScriptUtil.ToEnum(7, DayOfWeek.Friday));
        Assert.False(ScriptUtil.ToEnum(2, out int _));
    }

    [Fact]
    public void The_first_occurrence_counts() => Assert.Equal(new() { ['x'] = 2, ['y'] = 1 }, ScriptUtil.Occurring("xyx"));

    [Fact]
    public void Entries_are_removed_while_the_map_is_searched()
    {
        // The flat list is read as key and value in turn, and the last 5, having no value, is
        // dropped. Remove takes one entry only, so two keys below 4 are left for RemoveAll.
        var map = ScriptUtil.ToDictionary([1, 10, 2, 20, 3, 30, 4, 40, 5])!;
        Assert.True(ScriptUtil.Remove(map, (_, value) => value > 10));
        Assert.Equal(2, ScriptUtil.RemoveAll(map, (key, _) => key < 4));
        Assert.Equal([4], map.Keys);
    }
}
