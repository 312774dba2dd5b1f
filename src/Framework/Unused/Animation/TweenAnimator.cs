namespace QZ.Animation;

/// <summary>Starts tweens for its node, and kills them all when it is disabled, so that none outlives what it animates.</summary>
public sealed class TweenAnimator : Component
{
    private readonly List<Tween> activeTweens = [];

    public static Sequence MakeSequence(params Tween[] tweens) => tweens.Aggregate(new Sequence(), (sequence, tween) => sequence.Next(tween));

    public T Track<T>(T tween) where T : Tween?
    {
        if (tween is not null && !activeTweens.Contains(tween))
            activeTweens.Add(((Tween)tween).WhenKilled(() => Untrack(tween)));

        return tween;
    }

    public void Untrack(Tween tween) => activeTweens.Remove(tween);

    public void KillAll()
    {
        foreach (var tween in activeTweens.ToArray())
            tween.Kill();

        activeTweens.Clear();
    }

    /// <summary>It stays alive when it completes.</summary>
    public Sequence CreateSequence() => Track(new Sequence().Kept());

    public Tween DelayedCall(float delay, Action callback) => Track(Tween.After(delay, callback));

    /// <summary>Null unless the node has a camera.</summary>
    public Tween? TweenAspect(float endValue, float duration) => Node.Find<Camera>() is { } camera
        ? Track(Tween.Of(camera, () => camera.Aspect, aspect => camera.Aspect = aspect, endValue, duration))
        : null;

    /// <summary>Adds to whatever else moves the node meanwhile.</summary>
    public Tween DOBlendableLocalMoveBy(Vector3 byValue, float duration, bool snapping = false) => Blend(
        progress => snapping ? Vector3.Round(byValue * progress) : byValue * progress,
        (before, now) => Node.LocalPosition += now - before,
        duration);

    /// <summary>Adds to whatever else turns the node meanwhile, by the whole of the angles.</summary>
    public Tween DOBlendableLocalRotateBy(Vector3 byValue, float duration) => Blend(
        progress => Quaternion.Euler(byValue * progress),
        (before, now) => Node.LocalRotation *= Quaternion.Conjugate(before) * now,
        duration);

    protected override void OnDisable() => KillAll();

    protected override void OnDestroy() => KillAll();

    private Tween Blend<T>(Func<float, T> valueAt, Action<T, T> applyChange, float duration)
    {
        var applied = valueAt(0);
        return Track(Tween.Value(0, 1, duration, progress => applyChange(applied, applied = valueAt(progress))).For(Node));
    }
}
