namespace Brackenrow.Engine;

/// <summary>The engine as its host drives it: one launch, then steps and notifications until the quit.</summary>
public static class Runtime
{
    /// <summary>The game always steps at 60 Hz, whatever the display does.</summary>
    public const float StepSeconds = 1 / 60f;

    private static IHost? host;
    private static Action? afterStep;

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    public static event Action? LowMemory;

    public static event Action? Quitting;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has no host yet.");

    public static bool InBackground { get; private set; }

    public static bool HasQuit { get; private set; }

    public static void Attach(IHost newHost, int seed)
    {
        host = newHost;
        Rng.Shared = new Rng(seed);
        WallClock.Anchor();
    }

    /// <summary>Builds the scene asleep, runs the start hook, then wakes and starts the scene. A failure of the first two is fatal.</summary>
    public static void Launch(string sceneName, Action buildScene, Action? startHook = null)
    {
        var nodes = Stage.BuildAsleep(buildScene);
        startHook?.Invoke();
        Stage.Open(new Scene(sceneName), nodes);
    }

    public static void Step()
    {
        GameTime.Advance(StepSeconds);
        Lifecycle.RunStarts();
        Input.Dispatch();
        Physics.Step();
        Lifecycle.RunFrames();
        Alarm.RunDue();
        Routine.ResumeDue();
        Tweens.Advance();
        Lifecycle.RunStarts();
        Lifecycle.RunLateFrames();
        EndStep();
    }

    /// <summary>Runs an action once, at the end of the current step; between steps, at the end of the next.</summary>
    public static void AfterStep(Action action) => afterStep += action;

    public static void EnterBackground()
    {
        if (InBackground)
            return;

        InBackground = true;
        Input.Cancel();
        Guard.Run(FocusChanged, false);
        Guard.Run(PauseChanged, true);
    }

    public static void LeaveBackground()
    {
        if (!InBackground)
            return;

        InBackground = false;
        Guard.Run(PauseChanged, false);
        Guard.Run(FocusChanged, true);
    }

    public static void ReportLowMemory() => Guard.Run(LowMemory);

    public static void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Guard.Run(Quitting);
    }

    private static void EndStep()
    {
        var actions = afterStep;
        afterStep = null;
        Guard.Run(actions);
        Lifecycle.RunDestructions();
        Layouts.Settle();
    }
}
