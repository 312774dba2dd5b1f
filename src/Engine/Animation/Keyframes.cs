namespace Brackenrow.Engine;

/// <summary>A curve through timed values. It flows through a key on its way and comes to rest at one where it turns, so it never overshoots.</summary>
internal sealed class Keyframes((float Time, Vector3 Value)[] unsorted)
{
    private readonly (float Time, Vector3 Value)[] keys = [.. unsorted.OrderBy(key => key.Time)];

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[int.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        return Spline.Hermite(from.Value, SlopeAt(next - 1) * span, to.Value, SlopeAt(next) * span, (time - from.Time) / span);
    }

    private Vector3 SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return Vector3.ConditionalSelect(Vector3.GreaterThan(before * after, Vector3.Zero), 2 * before * after / (before + after), Vector3.Zero);
    }

    private Vector3 SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / float.Max(keys[key + 1].Time - keys[key].Time, Maths.Epsilon);
}
