namespace Brackenrow.Engine;

/// <summary>A way into a state, open while all of its conditions hold.</summary>
public sealed class Transition
{
    public const float UsualFade = 0.12f;

    private Func<Animator, bool>? condition;
    private float earliest;

    internal Transition(AnimatorState next, float fade) => (Next, Fade) = (next, fade);

    internal AnimatorState Next { get; }

    internal float Fade { get; }

    internal string? Trigger { get; private set; }

    /// <summary>Needs a trigger to be set, and uses it up.</summary>
    public Transition OnTrigger(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    public Transition When(Func<Animator, bool> holds)
    {
        condition += holds;
        return this;
    }

    public Transition When(string flag, bool value = true) => When(animator => animator.GetBool(flag) == value);

    /// <summary>Not before the state has played this share of its clip: by default, all of it.</summary>
    public Transition After(float progress = 1)
    {
        earliest = progress;
        return this;
    }

    internal bool IsOpen(Animator animator)
    {
        if (animator.Progress < earliest || (Trigger is not null && !animator.GetBool(Trigger)))
            return false;

        foreach (var holds in Delegate.EnumerateInvocationList(condition))
        {
            if (!holds(animator))
                return false;
        }

        return true;
    }
}
