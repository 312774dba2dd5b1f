namespace QZ.Util;

public delegate void CrossDaysEvent(DateTime now);

/// <summary>Announces the next local midnight. It fires once, and is armed again only by a return from the background.</summary>
public sealed class Clock : MBSingleton<Clock>
{
    private const float RearmDelay = 0.08f;

    private bool _initialized;
    private bool _paused;

    public event CrossDaysEvent? onCrossDays;

    public void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        StartCrossDayAlarm();
    }

    public void OnAppPause(bool pauseStatus)
    {
        if (!_initialized || pauseStatus == _paused)
            return;

        _paused = pauseStatus;
        StopRoutines();
        if (!_paused)
            StartRoutine(Rearm());
    }

    private void StartCrossDayAlarm() => StartRoutine(AwaitNextDay(TimeUtil.Now()));

    private IEnumerable<Wait> Rearm()
    {
        yield return Wait.UnscaledSeconds(RearmDelay);
        StartCrossDayAlarm();
    }

    private IEnumerable<Wait> AwaitNextDay(DateTime armedAt)
    {
        // By the uptime rather than by steps: a slow machine drops steps, and over a day they add up.
        var firstTest = Runtime.Host.Uptime + TimeSpan.FromSeconds(TimeUtil.TimeToNextDay(armedAt));
        yield return Wait.Until(() => Runtime.Host.Uptime >= firstTest);

        while (TimeUtil.Now() < TimeUtil.NextDay(armedAt))
            yield return Wait.UnscaledSeconds(1);

        onCrossDays?.Invoke(TimeUtil.Now());
    }
}
