namespace Brackenrow.Content;

/// <summary>Swells and shrinks its node without end, also while the game is paused.</summary>
/// <param name="depth">How far the scale strays from 1.</param>
/// <param name="seconds">The length of one beat.</param>
public sealed class Pulse(float depth = 0.08f, float seconds = 1) : Component
{
    protected override void OnFrame() =>
        Node.LocalScale = new Vector3(1 + depth * (float)double.SinPi(2 * GameTime.UnscaledNow / seconds));
}
