using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>Takes events, steps the game and draws it, until the quit.</summary>
internal sealed unsafe class MainLoop(GameWindow window, DesktopHost host, SoundDevice? sound)
{
    /// <summary>A longer sleep of the machine between two frames counts as time away.</summary>
    private static readonly TimeSpan LongGap = TimeSpan.FromSeconds(5);

    private readonly InputForwarder input = new(window);
    private readonly StepPacer pacer = new();
    private readonly Renderer renderer = new(window.Gl);
    private bool quitting;
    private long framesDrawn;
    private int stepsSinceDrawn;
    private TimeSpan timeSinceDrawn;
    private TimeSpan awakeAtReading;

    /// <summary>From the first frame on, the loop carries out a request to quit. Safe from any thread.</summary>
    public static bool IsRunning => isRunning;

    private static volatile bool isRunning;

    public void Run()
    {
        host.Redraw = DrawWhileWaiting;
        isRunning = true;
        window.WaitsForDisplay = true;
        awakeAtReading = SleepProofClock.Awake;
        host.ReadClocks();
        while (!quitting)
        {
            Background.ThrowIfFailed();
            var elapsed = PassTime();
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                Handle(happened);

            if (quitting)
                break;

            if (Runtime.InBackground)
                SDL_WaitEvent(null);
            else
                RunFrame(elapsed);
        }
    }

    /// <summary>Moves the host's clocks on to now, and answers how much of that time the game has to step through.</summary>
    private TimeSpan PassTime()
    {
        var (gap, awake) = (SleepProofClock.Now - host.Uptime, SleepProofClock.Awake);
        var slept = SleepProofClock.Slept(gap, awake - awakeAtReading, LongGap) && !Runtime.InBackground;
        awakeAtReading = awake;
        if (slept)
            Runtime.EnterBackground();

        var before = host.Uptime;
        host.ReadClocks();
        var elapsed = Runtime.InBackground ? TimeSpan.Zero : host.Uptime - before;
        if (slept)
            Runtime.LeaveBackground();

        return elapsed;
    }

    private void RunFrame(TimeSpan elapsed)
    {
        timeSinceDrawn += elapsed;
        var steps = pacer.StepsFor(elapsed);
        if (steps == 0)
        {
            SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            return;
        }

        for (var i = 0; i < steps; i++)
            Runtime.Step();

        input.FollowTextFocus();
        if ((stepsSinceDrawn += steps) >= FramePace.StepsPerFrame)
            Draw();
    }

    private void Draw()
    {
        FramePace.LastFrameSeconds = (float)timeSinceDrawn.TotalSeconds;
        (stepsSinceDrawn, timeSinceDrawn) = (0, TimeSpan.Zero);
        var (width, height) = window.PixelSize;
        renderer.Draw(width, height);
        window.Swap();
        if (++framesDrawn == 1)
            Log.Info(DesktopGame.FirstFrameLine);
        else if (framesDrawn == HeadStart.Frames)
            HeadStart.TidyUp();
    }

    /// <summary>
    /// The stage as it stands, while the quit waits for the disk. Events are taken, so that the system sees the window answer,
    /// and dropped: the game takes no more input.
    /// </summary>
    private void DrawWhileWaiting()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
        }

        Layouts.Settle();
        Draw();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                sound?.Pause();
                Runtime.EnterBackground();

                // Out of sight, the game hands back what it collected and freed; it needs little until it is restored.
                HeadStart.TidyUp();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.LeaveBackground();
                sound?.Resume();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Runtime.ReportLowMemory();
                break;
            default:
                if (!Runtime.InBackground)
                    input.Forward(happened);

                break;
        }
    }
}
