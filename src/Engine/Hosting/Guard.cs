/*
 * Splits a delegate into its single callbacks and runs each in its own try block, so that one that
 * throws does not stop those after it; a null delegate holds none and runs nothing.
 */
namespace Brackenrow.Engine;

/// <summary>Runs callbacks so that an exception is logged and ends that callback only.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        foreach (var single in Delegate.EnumerateInvocationList(callback))
            RunOne(static action => action(), single);
    }

    public static void Run<T>(Action<T>? callback, T argument)
    {
        foreach (var single in Delegate.EnumerateInvocationList(callback))
            RunOne(single, argument);
    }

    private static void RunOne<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
