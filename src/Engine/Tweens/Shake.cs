namespace Brackenrow.Engine;

/// <summary>A random zigzag within the unit circle that starts at the centre and dies down to it.</summary>
internal sealed class Shake
{
    private readonly Vector2[] stops;

    /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
    public Shake(int swings, float randomness, Rng rng)
    {
        swings = int.Max(swings, 1);
        stops = new Vector2[swings + 2];
        var angle = rng.Range(0f, 360f);
        for (var i = 0; i < swings; i++)
        {
            stops[i + 1] = new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * (1 - (float)i / swings);
            angle += 180 + rng.Range(-randomness, randomness);
        }
    }

    public Vector2 At(float progress)
    {
        var place = Maths.Clamp01(progress) * (stops.Length - 1);
        var index = int.Min((int)place, stops.Length - 2);
        return Vector2.Lerp(stops[index], stops[index + 1], Ease.OutQuad.At(place - index));
    }
}
