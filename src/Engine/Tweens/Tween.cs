namespace Brackenrow.Engine;

/// <summary>
/// A change that runs by itself from the moment it is made: on game time and out-quad, unless <see cref="TweenOptions"/> say otherwise.
/// It is killed when it completes, and dies without completing when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>As a number of cycles: without end.</summary>
    public const int Forever = -1;

    private double clock;
    private bool backwards;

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
}
