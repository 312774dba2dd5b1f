namespace QZ.Util;

/// <summary>Delayed calls that cannot be taken back.</summary>
public static class Timer
{
    /// <param name="repeats">How often it waits and calls in all; a negative number is without end.</param>
    public static void LaterCall(float delay, Action callback, bool ignoreTimescale, int repeats = 1) =>
        Tween.After(delay, callback).Unscaled(ignoreTimescale).Looped(repeats);
}
