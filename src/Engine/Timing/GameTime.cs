namespace Brackenrow.Engine;

/// <summary>Time as the steps count it, in seconds since the launch.</summary>
public static class GameTime
{
    /// <summary>Deadlines are sums of floats; without this slack a one-second wait could take 61 steps.</summary>
    internal const double Slack = 1e-5;

    /// <summary>At 0 the steps still run, with a <see cref="Delta"/> of 0.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
