/*
 * Checks version comparison and the counted pauses and locks, which undo their effect only at the
 * last release.
 */
namespace Brackenrow.Tests;

public class AppUtilTests
{
    /// <summary>
    /// The code gives each later number four digits: 1.2.10 is 1 × 10^8 + 2 × 10^4 + 10. The first
    /// number settles 1 against 2, so the x behind it does no harm; two numbers alone are not
    /// comparable.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", true, 1, 100020010)]
    [InlineData("1. 2.3", "2.x.0", true, -1, 100020003)]
    [InlineData("1.2", "1.2.0", false, 0, 0)]
    [InlineData("1.x.0", "1.0.0", false, 0, 0)]
    public void Versions_compare_number_by_number(string a, string b, bool comparable, int order, ulong code) =>
        Assert.Equal((comparable, order, code), (AppUtil.CompareAppVersions(a, b, out var result), result, AppUtil.GetVersionCode(a)));

    [Fact]
    public void Nested_pauses_and_locks_need_as_many_releases() => Sandbox.Run(_ =>
    {
        GameTime.Scale = 2;
        AppUtil.PauseEngine();
        AppUtil.PauseEngine();
        Assert.Equal((false, 0f), (AppUtil.ResumeEngine(), GameTime.Scale));
        // The last release restores the scale from before the pause, 2, and not 1.
        Assert.Equal((true, 2f), (AppUtil.ResumeEngine(), GameTime.Scale));
        Assert.Equal((false, 2f), (AppUtil.ResumeEngine(5), GameTime.Scale));

        RLockMgr.Lock("door").Lock().Lock();
        // Unlock tells whether the lock still holds: two of three levels are left here. RemoveLock
        // then drops them together.
        Assert.True(RLockMgr.Unlock("door"));
        RLockMgr.RemoveLock("door");
        Assert.Equal(1, RLockMgr.Lock("gate").LockLevel);
        Assert.Equal((false, false), (RLockMgr.Unlock("gate"), RLockMgr.IsLocking("door")));
    });
}
