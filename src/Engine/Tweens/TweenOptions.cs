namespace Brackenrow.Engine;

/// <summary>Settings that are chained onto a new tween, in any order. Callbacks add up.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween => tween.With(tween.Ease = ease);

    /// <summary>Waits once, before the first cycle.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween => tween.With(tween.Delay = float.Max(seconds, 0));

    /// <summary>Whether it ignores <see cref="GameTime.Scale"/>.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween => tween.With(tween.IsUnscaled = unscaled);

    public static T InGameTime<T>(this T tween) where T : Tween => tween.Unscaled(false);

    /// <summary>Runs a number of cycles in all, each from the start. Any negative number is without end.</summary>
    public static T Looped<T>(this T tween, int cycles = Tween.Forever) where T : Tween =>
        tween.With(tween.Cycles = int.Max(cycles, Tween.Forever));

    /// <summary>Like <see cref="Looped"/>, but every second cycle runs backwards.</summary>
    public static T Yoyo<T>(this T tween, int cycles = Tween.Forever) where T : Tween => tween.Looped(cycles).With(tween.IsYoyo = true);

    /// <summary>Stays alive when it completes, to be played again.</summary>
    public static T Kept<T>(this T tween) where T : Tween => tween.With(tween.IsKept = true);

    /// <summary>Waits for <see cref="Tween.Play"/> or <see cref="Tween.Restart"/>.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Gives it a target to be killed by, and to die with.</summary>
    public static T For<T>(this T tween, object target) where T : Tween => tween.With(tween.Target = target);

    /// <summary>Calls back when the last cycle completes. A killed tween never does.</summary>
    public static T Then<T>(this T tween, Action action) where T : Tween => tween.With(tween.Completed += action);

    /// <summary>Calls back however the tween dies, also right after it has completed.</summary>
    public static T WhenKilled<T>(this T tween, Action action) where T : Tween => tween.With(tween.Killed += action);

    private static T With<T, TSetting>(this T tween, TSetting _) => tween;
}
