namespace Brackenrow.Engine;

/// <summary>Shakes the <see cref="FollowCamera"/> on its node, on game time.</summary>
public sealed class CameraShake : Component
{
    private readonly Rng rng = new(0);
    private Tween? running;
    private Vector2 wanted;
    private float lag;

    /// <summary>How far the camera is off its place on the map.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Begins in a random direction, and replaces a shake that is still running.</summary>
    /// <param name="vibrato">The number of swings.</param>
    /// <param name="randomness">How far each swing may stray from straight back, from 0 to 1.</param>
    /// <param name="smoothness">Seconds by which the camera lags behind the swings.</param>
    public void Play(float seconds, Vector2 strength, int vibrato, float randomness, float smoothness)
    {
        var shake = new Shake(vibrato, randomness * 180, rng);
        lag = smoothness;
        running?.Kill();
        running = Tween.Value(0, 1, seconds, progress => wanted = shake.At(progress) * strength).Eased(Ease.Linear).For(this);
    }

    protected override void OnFrame() => Offset = Maths.Chase(Offset, wanted, new Vector2(lag), GameTime.Delta);
}
