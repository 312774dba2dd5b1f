namespace Brackenrow.Engine;

/// <summary>
/// A change that runs by itself from the moment it is made: on game time and out-quad, unless <see cref="TweenOptions"/> say otherwise.
/// It is killed when it completes, and dies without completing when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>As a number of cycles: without end.</summary>
    public const int Forever = -1;

    private protected const double NotBegun = -1;

    private double clock;
    private bool backwards;
    private double position = NotBegun;
    private bool hasEverBegun;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Seconds = float.Max(seconds, 0);
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> knows it by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one cycle.</summary>
    public float Seconds { get; private protected set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Also while it waits out its delay.</summary>
    public bool IsPlaying { get => field && IsAlive; private set; } = true;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    internal bool IsInSequence { get; set; }

    internal Action? Killed { get; set; }

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    /// <summary>Goes on forwards from where it is.</summary>
    public void Play() => (IsPlaying, backwards) = (true, false);

    /// <summary>Runs back from where it is, and pauses at the start.</summary>
    public void PlayBackwards() => (IsPlaying, backwards) = (true, true);

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the start and pauses there.</summary>
    public void Rewind()
    {
        Pause();
        clock = 0;
        MoveTo(NotBegun);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Ends it for good where it is, without completing. Harmless twice.</summary>
    public virtual void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Guard.Run(Killed);
    }

    internal void Advance()
    {
        if (HasLostTarget)
            Kill();

        var delta = IsUnscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        if (!IsPlaying || delta == 0)
            return;

        clock = double.Clamp(clock + (backwards ? -delta : delta), 0, Delay + Length);
        MoveTo(clock);
        if (backwards ? clock > 0 : !IsComplete)
            return;

        Pause();
        if (!IsKept)
            Kill();
    }

    // Tweens of plain values. Those of nodes are in NodeTweens.
    /// <summary>A delayed call, on unscaled time. With <see cref="TweenOptions.Looped"/> it waits and calls again.</summary>
    public static Tween After(float seconds, Action action) =>
        new ProgressTween(null, seconds, static _ => { }) { IsUnscaled = true, CycleEnded = action };

    /// <summary>Hands each new number to a callback.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ProgressTween(null, seconds, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Takes a property from whatever it is when the tween begins to an end value.</summary>
    public static PropertyTween<float> Of(object target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, _ => end, seconds, float.Lerp);

    public static PropertyTween<Vector3> Of(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(target, get, set, _ => end, seconds, Vector3.Lerp);

    public static PropertyTween<Color> Of(object target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(target, get, set, _ => end, seconds, Color.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static PropertyTween<Quaternion> Of(object target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new(target, get, set, _ => end, seconds, static (from, to, progress) => Quaternion.Normalize(Quaternion.Slerp(from, to, progress)));

    // The delay, then the cycles. The tween's own clock moves it along, or its sequence does.
    public bool IsComplete => position == Length;

    internal float Delay { get; set; }

    internal int Cycles { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal Action? CycleEnded { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>All the cycles, without the delay.</summary>
    internal double Length => Cycles == Forever && Seconds > 0 ? double.PositiveInfinity : (double)Seconds * int.Max(Cycles, 1);

    internal void MoveTo(double time)
    {
        var (from, to) = (position, PositionAt(time));
        if (!IsAlive || from == to)
            return;

        position = to;
        if (to == NotBegun)
        {
            ShowStart();
            return;
        }

        if (!hasEverBegun)
        {
            hasEverBegun = true;
            Begin();
        }

        // Any callback may kill or rewind the tween, which ends this move.
        for (var cycle = CyclesDoneAt(from); cycle < CyclesDoneAt(to) && IsStillAt(to); cycle++)
            EndCycle(cycle);

        if (IsStillAt(to))
            ShowPosition();

        if (IsStillAt(to) && IsComplete)
            Guard.Run(Completed);
    }

    /// <summary>Once, when the delay is first over: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    /// <param name="share">How much of a cycle's time has passed, from 0 to 1.</param>
    private protected abstract void Show(float share);

    private protected virtual void ShowStart() => Show(0);

    private bool IsStillAt(double expected) => IsAlive && position == expected;

    private double PositionAt(double time) => (time - Delay) switch
    {
        < -GameTime.Slack => NotBegun,
        var passed when passed + GameTime.Slack >= Length => Length,
        var passed => double.Max(passed, 0),
    };

    private int CyclesDoneAt(double at) => at == NotBegun ? 0 : at == Length ? int.Max(Cycles, 1) : (int)((at + GameTime.Slack) / Seconds);

    private void EndCycle(int cycle)
    {
        if (cycle + 1 < Cycles || double.IsInfinity(Length))
        {
            ShowCycle(cycle, 1);
            if (!IsYoyo && IsAlive)
                ShowStart();
        }

        Guard.Run(CycleEnded);
    }

    private void ShowPosition()
    {
        var done = CyclesDoneAt(position);
        if (IsComplete)
            ShowCycle(done - 1, 1);
        else
            ShowCycle(done, Maths.Clamp01((float)(position / Seconds - done)));
    }

    private void ShowCycle(int cycle, float share) => Show(IsYoyo && cycle % 2 == 1 ? 1 - share : share);
}
