namespace Brackenrow.Engine;

/// <summary>Hands its eased progress to a callback.</summary>
internal sealed class ProgressTween(object? target, float seconds, Action<float> apply, Action? begin = null) : Tween(target, seconds)
{
    private protected override void Begin() => begin?.Invoke();

    private protected override void Show(float share) => apply(Ease.At(share));
}
