namespace Brackenrow.Desktop;

/// <summary>Turns the time that frames take into whole steps of 1/60 s.</summary>
public sealed class StepPacer
{
    /// <summary>A slower machine plays in slow motion rather than falling ever further behind.</summary>
    public const int MaxStepsPerFrame = 8;

    // A 60 Hz display's frames jitter round one step; without this give they would run none, then two.
    private const double Give = 0.2;

    private double owed;

    /// <summary>How long the loop can sleep before the next step is due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(double.Max(0, 1 - owed) * Runtime.StepSeconds);

    public int StepsFor(TimeSpan elapsed)
    {
        owed = double.Min(owed + elapsed.TotalSeconds / Runtime.StepSeconds, MaxStepsPerFrame);
        var steps = (int)(owed + Give);
        owed -= steps;
        return steps;
    }
}
