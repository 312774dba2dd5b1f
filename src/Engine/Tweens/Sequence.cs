namespace Brackenrow.Engine;

/// <summary>Tweens on one timeline, and one clock: the sequence's. It dies when any of their targets is destroyed.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shownTime;

    public Sequence() : base(null, 0) => Ease = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || entries.Exists(static entry => entry.Tween.HasLostTarget);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Next(Tween tween) => At(Seconds, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Alongside(Tween tween) => At(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action action) => Next(After(0, action));

    public Sequence At(float start, Tween tween)
    {
        if (tween.IsInSequence || double.IsInfinity(tween.Length))
            throw new ArgumentException("A sequence cannot take an endless tween, or one that is in a sequence already.", nameof(tween));

        tween.IsInSequence = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        lastStart = start;
        Seconds = float.Max(Seconds, start + tween.Delay + (float)tween.Length);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var entry in entries)
            entry.Tween.Kill();
    }

    private protected override void Show(float share) => ShowAt(Ease.At(share) * Seconds);

    private protected override void ShowStart() => ShowAt((float)NotBegun);

    private void ShowAt(float time)
    {
        // Going back, the earliest tween of a property must have the last word.
        var goingBack = time < shownTime;
        shownTime = time;
        for (var i = 0; i < entries.Count && shownTime == time; i++)
        {
            var (start, tween) = entries[goingBack ? ^(i + 1) : i];
            tween.MoveTo(time >= Seconds ? double.MaxValue : time - start);
        }
    }
}
