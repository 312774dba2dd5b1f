/*
 * Pure functions that build on each other: Lerp and InverseLerp clamp through Clamp01, Chase steps
 * with Lerp, and DeltaAngle wraps with Repeat. From 350 to 10 degrees, DeltaAngle wraps -160 to
 * 200 and returns 20.
 */
namespace Brackenrow.Engine;

/// <summary>Scalar helpers. Angles are in degrees, and interpolation clamps.</summary>
public static class Maths
{
    public const float Epsilon = 1e-5f;

    public static float Clamp01(float value) => float.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. The ends may run downwards: from 10 to 0,
    /// the value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// The step must not be negative, or the clamp's limits cross and it throws.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) => from + float.Clamp(to - from, -maxStep, maxStep);

    /// <summary>
    /// Returning the target within reach avoids overshoot, and keeps equal points from being
    /// normalised.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <summary>One step of a chase that lags by about <paramref name="lag"/> seconds, and does arrive.</summary>
    public static float Chase(float from, float to, float lag, float delta) =>
        lag <= 0 || float.Abs(to - from) < 1e-3f ? to : Lerp(from, to, 1 - float.Exp(-delta / lag));

    /// <summary>
    /// Each axis chases with its own lag, so a lag of 0 snaps that axis alone.
    /// </summary>
    public static Vector2 Chase(Vector2 from, Vector2 to, Vector2 lag, float delta) =>
        new(Chase(from.X, to.X, lag.X, delta), Chase(from.Y, to.Y, lag.Y, delta));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => float.Clamp(value - float.Floor(value / length) * length, 0, float.BitDecrement(length));

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// SinPi counts in half turns, so 180 degrees gives exactly 0, without the rounding error of a
    /// conversion to radians.
    /// </summary>
    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static float Tan(float degrees) => float.TanPi(degrees / 180);

    /// <summary>
    /// Takes y first, and returns -180 to 180: (1, 0) gives 90.
    /// </summary>
    public static float Atan2(float y, float x) => float.Atan2Pi(y, x) * 180;
}
