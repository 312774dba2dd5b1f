/*
 * Covers three kinds of helper: number to enum, counting characters, and maps built from a flat
 * list.
 */
namespace Brackenrow.Tests;

public class ScriptUtilTests
{
    [Fact]
    public void OnlyAMembersValueBecomesAnEnumeration()
    {
        Assert.Equal(DayOfWeek.Tuesday, ScriptUtil.ToEnum(2, DayOfWeek.Friday));
        Assert.Equal(DayOfWeek.Friday, ScriptUtil.ToEnum(7, DayOfWeek.Friday));
        // An int is no enumeration, so the conversion answers false whatever the number.
        Assert.False(ScriptUtil.ToEnum(2, out int _));
    }

    /// <summary>
    /// A character's first appearance counts as 1: x comes twice and y once.
    /// </summary>
    [Fact]
    public void TheFirstOccurrenceCounts() => Assert.Equal(new() { ['x'] = 2, ['y'] = 1 }, ScriptUtil.Occurring("xyx"));

    [Fact]
    public void EntriesAreRemovedWhileTheMapIsSearched()
    {
        var map = ScriptUtil.ToDictionary([1, 10, 2, 20, 3, 30, 4, 40, 5])!;
        // One of the entries 20, 30 and 40 goes, although all three match. As RemoveAll then finds
        // two keys below 4, it was not 40.
        Assert.True(ScriptUtil.Remove(map, (_, value) => value > 10));
        Assert.Equal(2, ScriptUtil.RemoveAll(map, (key, _) => key < 4));
        Assert.Equal([4], map.Keys);
    }
}
