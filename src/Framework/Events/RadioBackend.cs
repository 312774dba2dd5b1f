/*
 * Sends an event to the listeners of one channel, one class for each number of payload values. The
 * base registry's static state exists once per callback type, so an (int, string) channel and a
 * (string, int) channel with the same id share nothing.
 */
namespace QZ.Events;

/// <summary>The registry of events without a payload. Its generic namesakes carry one to four values.</summary>
public abstract class RadioBackend : RadioRegistry<EventHandler>
{
    public static void Emit(int eventType)
    {
        // An unknown id yields an empty channel, so the loop needs no check. An exception that
        // leaves a callback ends the loop and reaches the emitter.
        foreach (var h in ListenersOf(eventType))
            h(eventType);
    }
}

public abstract class RadioBackend<T> : RadioRegistry<EventHandler<T>>
{
    public static void Emit(int eventType, T arg)
    {
        foreach (var h in ListenersOf(eventType))
            h(eventType, arg);
    }
}

public abstract class RadioBackend<T1, T2> : RadioRegistry<EventHandler<T1, T2>>
{
    public static void Emit(int eventType, T1 arg1, T2 arg2)
    {
        foreach (var h in ListenersOf(eventType))
            h(eventType, arg1, arg2);
    }
}

public abstract class RadioBackend<T1, T2, T3> : RadioRegistry<EventHandler<T1, T2, T3>>
{
    public static void Emit(int eventType, T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var h in ListenersOf(eventType))
            h(eventType, arg1, arg2, arg3);
    }
}

public abstract class RadioBackend<T1, T2, T3, T4> : RadioRegistry<EventHandler<T1, T2, T3, T4>>
{
    public static void Emit(int eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        foreach (var h in ListenersOf(eventType))
            h(eventType, arg1, arg2, arg3, arg4);
    }
}
