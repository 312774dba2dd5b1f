namespace Brackenrow.Engine;

// Tweens of plain values. Those of nodes are in NodeTweens.
public abstract partial class Tween
{
    /// <summary>A delayed call, on unscaled time. With <see cref="TweenOptions.Looped"/> it waits and calls again.</summary>
    public static Tween After(float seconds, Action action) =>
        new ProgressTween(null, seconds, static _ => { }) { IsUnscaled = true, CycleEnded = action };

    /// <summary>Hands each new number to a callback.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ProgressTween(null, seconds, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Takes a property from whatever it is when the tween begins to an end value.</summary>
    public static PropertyTween<float> Of(object target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, _ => end, seconds, float.Lerp);

    public static PropertyTween<Vector2> Of(object target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(target, get, set, _ => end, seconds, Vector2.Lerp);

    public static PropertyTween<Vector3> Of(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(target, get, set, _ => end, seconds, Vector3.Lerp);

    public static PropertyTween<Color> Of(object target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(target, get, set, _ => end, seconds, Color.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static PropertyTween<Quaternion> Of(object target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new(target, get, set, _ => end, seconds, static (from, to, progress) => Quaternion.Normalize(Quaternion.Slerp(from, to, progress)));
}
