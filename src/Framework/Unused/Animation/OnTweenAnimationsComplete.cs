namespace QZ.Util;

/// <summary>Raises one event when every scene tween on its node has completed, and offers actions to wire to it.</summary>
public sealed class OnTweenAnimationsComplete : Component
{
    /// <summary>What the actions work on: this node, unless another is given.</summary>
    public Node? actionTarget;

    private int _animCount;

    public event Action? onAllAnimationComplete;

    public void DestroyTarget()
    {
        actionTarget?.Destroy();
        actionTarget = null;
    }

    public void ActivateTarget() => actionTarget?.Active = true;

    public void DeactivateTarget() => actionTarget?.Active = false;

    public void ToggleTargetActive() => actionTarget?.Active ^= true;

    protected override void OnWake() => actionTarget ??= Node;

    protected override void OnStart()
    {
        foreach (var animation in Node.GetAll<TweenPlayer>())
        {
            if (!animation.AutoPlay)
                Log.Warning("Non autoPlay animation detected.");

            animation.Tween!.Then(OnAnimationComplete);
            _animCount++;
        }
    }

    private void OnAnimationComplete()
    {
        if (_animCount > 0 && --_animCount == 0)
            onAllAnimationComplete?.Invoke();
    }
}
