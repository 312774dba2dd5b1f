/*
 * Runs ThreadHelper inside a Sandbox that is stepped by hand. One test lets queued actions append
 * letters to a shared string, so that the string shows which ran and in what order; the other
 * loads the worker threads with failing jobs and waits for one more to get through.
 */
namespace Brackenrow.Tests;

public class ThreadHelperTests
{
    [Fact]
    public void Queued_actions_keep_their_order_and_survive_one_that_throws() => Sandbox.Run(sandbox =>
    {
        var ran = "";
        sandbox.ExpectError("broken");
        ThreadHelper.QueueOnMainThread(() => ran += "d", 0.5f);
        ThreadHelper.QueueOnMainThread(() => ran += "b", -1);
        ThreadHelper.QueueOnMainThread(() => throw new InvalidOperationException("broken"));
        // The inner action is queued while the queue is being run and waits for a later step, so
        // "c" is missing after the first Step.
        ThreadHelper.QueueOnMainThread(() => ThreadHelper.QueueOnMainThread(() => ran += "c"));
        ThreadHelper.QueueOnMainThread(() => ran += "a");

        // At scale 0 the half second of "d" does not count down: RunFor(1) passes without it.
        GameTime.Scale = 0;
        sandbox.Step();
        Assert.Equal("ab", ran);
        sandbox.RunFor(1);
        Assert.Equal("abc", ran);
        GameTime.Scale = 1;
        sandbox.RunFor(0.6f);
        Assert.Equal("abcd", ran);
    });

    [Fact]
    public void A_job_that_fails_frees_its_thread() => Sandbox.Run(_ =>
    {
        using var done = new ManualResetEventSlim();
        // As many failures as there are threads, so a failed job that kept its thread would leave
        // none for the last one.
        for (var i = 0; i < ThreadHelper.maxThreads; i++)
            ThreadHelper.RunAsync(() => throw new InvalidOperationException());

        // Queued from elsewhere, as the queueing itself blocks while no thread is free.
        var queued = Task.Run(() => ThreadHelper.RunAsync(done.Set));
        Assert.True(queued.Wait(TimeSpan.FromSeconds(30)) && done.Wait(TimeSpan.FromSeconds(30)), "No thread came free.");
    });
}
