namespace Brackenrow.Engine;

/// <summary>Runs the tweens, in the order that they were made. Dropping those whose target is gone needs no switch: it is always so.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    /// <summary>Those alive, playing or not. A sequence counts as one.</summary>
    public static int ActiveCount => All.Count(IsListed);

    /// <summary>Makes room ahead of time, so that the list does not grow during play.</summary>
    public static void Reserve(int tweens, int sequences) => All.EnsureCapacity(tweens + sequences);

    /// <summary>Kills the tweens of a target, except those inside sequences.</summary>
    public static void Kill(object target)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].Target == target && IsListed(All[i]))
                All[i].Kill();
        }
    }

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Advance()
    {
        // Tweens made by these callbacks wait for the next step.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (IsListed(All[i]))
                Advance(All[i]);
        }

        All.RemoveAll(static tween => !IsListed(tween));
    }

    private static bool IsListed(Tween tween) => tween.IsAlive && !tween.IsInSequence;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // It would only fail again on every step.
            Log.Error(exception);
            tween.Kill();
        }
    }
}
