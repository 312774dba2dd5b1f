/*
 * Checks when ObjectPool reuses, hides and destroys objects, using numbered ints so that the logs
 * tell which object was meant.
 */
namespace Brackenrow.Tests;

public class ObjectPoolTests
{
    [Fact]
    public void An_object_rests_two_frames_and_a_full_pool_destroys() => Sandbox.Run(s =>
    {
        var (made, calls) = (0, new List<string>());
        var pool = new ObjectPool<int>(1, false, () => ++made, n => calls.Add($"show {n}"), n => calls.Add($"destroy {n}"), n => calls.Add($"hide {n}"));
        pool.Reclaim(pool.GetOrCreate());
        s.Step();
        pool.Reclaim(pool.GetOrCreate());
        s.Step();
        // Object 1 had rested one frame at the second request, so 2 was made, then destroyed on
        // return because the pool of one was full. Now 1 is ready, and the initializer passed here
        // replaces "show".
        pool.GetOrCreate(initializer: n => calls.Add($"own {n}"));
        Assert.Equal(["show 1", "hide 1", "show 2", "destroy 2", "own 1"], calls);
    });

    [Fact]
    public void A_tracking_pool_destroys_what_is_old_or_still_out() => Sandbox.Run(s =>
    {
        var (made, destroyed) = (0, new List<int>());
        var pool = new ObjectPool<int>(8, true, () => ++made, destructor: destroyed.Add) { AutoDestructWait = 1 };
        // 99 was not made by this pool and is ignored.
        Array.ForEach([pool.GetOrCreate(), pool.GetOrCreate(), 99], n => pool.Reclaim(n));
        pool.GetOrCreate();
        pool.InitPool(1);

        pool.AutoDestruct();
        // Counts the two at rest and the one still out; InitPool(1) had nothing to add.
        Assert.Equal(3, pool.PoolSize);
        s.RunFor(1.1f);
        pool.AutoDestruct();
        Assert.Equal([1, 2], destroyed);
        // Destroys object 3 although it was never returned.
        pool.Cleanup();
        Assert.Equal([1, 2, 3], destroyed);
        Assert.Equal(0, pool.PoolSize);
    });
}
