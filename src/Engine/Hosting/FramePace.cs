namespace Brackenrow.Engine;

/// <summary>How often the host draws. The game steps at 60 Hz whatever is set here, so pictures never come faster than that.</summary>
public static class FramePace
{
    /// <summary>Pictures a second, at most.</summary>
    public static int TargetRate { get; set; } = 60;

    /// <summary>The fewest steps that one picture stays on screen.</summary>
    public static int SyncCount { get; set; } = 1;

    /// <summary>The real time between the last two pictures. Without a window, one step.</summary>
    public static float LastFrameSeconds { get; set; } = Runtime.StepSeconds;

    public static int StepsPerFrame => int.Max(SyncCount, (int)float.Round(1 / (Runtime.StepSeconds * TargetRate)));
}
