namespace Brackenrow.Game;

/// <summary>Shows the smoothed frame time and frame rate for as long as it is enabled.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public Label label = null!;

    private float deltaTime;

    protected override void OnEnable() => label.Node.Active = true;

    protected override void OnDisable() => label.Node.Active = false;

    protected override void OnFrame()
    {
        deltaTime += (FramePace.LastFrameSeconds - deltaTime) * Smoothing;
        label.Text = FormattableString.Invariant($"<b>{deltaTime * 1000:0.0}ms ({1 / deltaTime:0.}fps</b>)");
    }
}
