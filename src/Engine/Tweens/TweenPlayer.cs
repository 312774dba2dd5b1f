namespace Brackenrow.Engine;

/// <summary>A tween that is part of the scene: made for its node on waking, and kept so that it can be played again.</summary>
public sealed class TweenPlayer(Func<Node, Tween> make) : Component
{
    public bool AutoPlay { get; init; } = true;

    /// <summary>Null until the component wakes.</summary>
    public Tween? Tween { get; private set; }

    protected override void OnWake()
    {
        Tween = make(Node).Kept();
        if (!AutoPlay)
            Tween.Pause();
    }

    protected override void OnDestroy() => Tween?.Kill();
}
