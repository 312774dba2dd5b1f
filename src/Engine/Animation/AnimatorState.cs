namespace Brackenrow.Engine;

/// <summary>One thing that an animator can be doing, and the ways out of it.</summary>
public sealed class AnimatorState(string name, PoseClip clip)
{
    public string Name { get; } = name;

    public PoseClip Clip { get; } = clip;

    /// <summary>A float parameter that multiplies the clip's speed. Until it is set, it counts as 1.</summary>
    public string? SpeedParameter { get; init; }

    internal List<StateBehaviour> Behaviours { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. Of those that are open, the one added first is taken.</summary>
    public Transition LeadsTo(AnimatorState next, float fade = Transition.UsualFade)
    {
        Transitions.Add(new Transition(next, fade));
        return Transitions[^1];
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    public override string ToString() => Name;
}
