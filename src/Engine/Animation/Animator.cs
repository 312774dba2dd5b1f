namespace Brackenrow.Engine;

/// <summary>
/// Poses the nodes under it from a graph of states, on game time, seen or not. It begins in the state added first, and again after
/// being hidden. A state is left the moment that a fade out of it begins. All states are added before its first frame.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> fromAnyState = [];
    private readonly Dictionary<string, Action?> listeners = [];
    private Skeleton? skeleton;
    private AnimatorState? current;
    private double progress;
    private int eventsPassed;
    private int visit;
    private float fadeSeconds;
    private float secondsInState;

    // Parameters need no declaring: one that was never set reads as 0 or false.
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Multiplies the speed of every state and fade.</summary>
    public float Speed { get; set; } = 1;

    public AnimatorState State => current ?? states[0];

    /// <summary>How many lengths of its clip the state has played. It counts on past 1, whether the clip loops or not.</summary>
    public float Progress => (float)progress;

    /// <summary>The state takes the clip's name unless it is given another.</summary>
    public AnimatorState AddState(PoseClip clip, string? speedParameter = null, string? name = null)
    {
        states.Add(new AnimatorState(name ?? clip.Name, clip) { SpeedParameter = speedParameter });
        return states[^1];
    }

    public AnimatorState StateNamed(string name) =>
        states.Find(state => state.Name == name) ?? throw new KeyNotFoundException($"{this} has no state \"{name}\".");

    /// <summary>Takes precedence over the state's own ways out. Only a trigger leads a state back into itself.</summary>
    public Transition AnyStateLeadsTo(AnimatorState next, float fade = Transition.UsualFade)
    {
        fromAnyState.Add(new Transition(next, fade));
        return fromAnyState[^1];
    }

    /// <summary>Listens to a clip event.</summary>
    public void On(string eventName, Action action) => listeners[eventName] = listeners.GetValueOrDefault(eventName) + action;

    /// <summary>Enters a state at once, whatever the graph says.</summary>
    public void Play(string stateName, float fade = 0) => Enter(StateNamed(stateName), fade);

    protected override void OnFrame()
    {
        if (current is null)
            Enter(states[0], fade: 0);

        if (GameTime.Delta > 0)
        {
            TakeOpenTransition();
            Advance(GameTime.Delta * Speed);
        }
    }

    protected override void OnDisable() => Leave();

    private void TakeOpenTransition()
    {
        if ((FirstOpen(fromAnyState, mayReenter: false) ?? FirstOpen(State.Transitions, mayReenter: true)) is not { } transition)
            return;

        if (transition.Trigger is { } trigger)
            ResetTrigger(trigger);

        Enter(transition.Next, transition.Fade);
    }

    private Transition? FirstOpen(List<Transition> transitions, bool mayReenter)
    {
        foreach (var transition in transitions)
        {
            if ((mayReenter || transition.Next != current || transition.Trigger is not null) && transition.IsOpen(this))
                return transition;
        }

        return null;
    }

    private void Enter(AnimatorState state, float fade)
    {
        Leave();
        skeleton ??= new Skeleton(Node, states.Select(static each => each.Clip));
        skeleton.BeginFade();
        (current, fadeSeconds) = (state, fade);
        foreach (var behaviour in state.Behaviours)
            Guard.Run(behaviour.OnEnter, this);
    }

    private void Leave()
    {
        if (current is not { } left)
            return;

        (current, progress, eventsPassed, secondsInState) = (null, 0, 0, 0);
        visit++;
        foreach (var behaviour in left.Behaviours)
            Guard.Run(behaviour.OnExit, this);
    }

    private void Advance(float seconds)
    {
        if (current is not { Clip: var clip } state)
            return;

        var pace = state.SpeedParameter is { } parameter ? parameters.GetValueOrDefault(parameter, 1) : 1;
        progress += float.Max(seconds * pace, 0) / clip.Seconds;
        secondsInState += seconds;
        var time = (float)(clip.Loops ? progress % 1 : double.Min(progress, 1));
        skeleton!.Show(clip, time, weight: secondsInState < fadeSeconds ? secondsInState / fadeSeconds : 1);
        RaisePassedEvents(clip);
    }

    private void RaisePassedEvents(PoseClip clip)
    {
        // A listener may leave the state, and then its later events must stay silent.
        for (var thisVisit = visit; visit == thisVisit && clip.Events.Count > 0;)
        {
            var (lap, index) = int.DivRem(eventsPassed, clip.Events.Count);
            if ((lap > 0 && !clip.Loops) || lap + (double)clip.Events[index].Time > progress)
                return;

            eventsPassed++;
            Guard.Run(listeners.GetValueOrDefault(clip.Events[index].Name));
        }
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);
}
