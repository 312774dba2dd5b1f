using System.Runtime.ExceptionServices;

namespace Brackenrow.Desktop;

/// <summary>
/// Work that the main thread hands to other cores and does not wait for. What it throws would end the process with a stack trace
/// and nothing else; here it is kept instead, and the main thread throws it at its next look, where a failure of the desktop
/// stops the game with a word to the player and the details in the log.
/// </summary>
internal static class Background
{
    private static Exception? failure;

    /// <summary>Runs the work on the thread pool.</summary>
    public static void Run(Action work) => ThreadPool.UnsafeQueueUserWorkItem(static work => Guarded(work), work, preferLocal: false);

    /// <summary>Keeps what a thread that is not the main one met, for the main thread to throw. Only the first failure is kept.</summary>
    public static void Fail(Exception thrown) => Interlocked.CompareExchange(ref failure, thrown, null);

    /// <summary>On the main thread: throws what work in the background threw, with the stack that threw it.</summary>
    public static void ThrowIfFailed()
    {
        if (Volatile.Read(ref failure) is { } thrown)
            ExceptionDispatchInfo.Throw(Interlocked.Exchange(ref failure, null) ?? thrown);
    }

    private static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception thrown)
        {
            Fail(thrown);
        }
    }
}
