namespace Brackenrow.Game;

/// <summary>A phase that lasts until a time on the clock. It counts down in game time, and catches up after the background.</summary>
public abstract class FSMTimedState_LS(LimitStoreCtr ctr, FSMStateID_LS id, FSMTransition_LS exit, FSMStateID_LS next)
    : FSMBaseState_LS(ctr, id, exit, next)
{
    private Tween? delayResumed;

    /// <summary>The seconds that are left.</summary>
    public double Timer { get; private set; } = -1;

    protected abstract DateTime End { get; set; }

    /// <summary>An end that lies further ahead is brought forward to this.</summary>
    protected abstract float LongestMinutes { get; }

    public override void StateStart()
    {
        RefreshTimer();
        base.StateStart();
    }

    public override void StateUpdate()
    {
        if (Timer > 0)
            Timer -= GameTime.Delta;
    }

    public override void StateEnd()
    {
        base.StateEnd();
        delayResumed?.Kill();
    }

    [RadioEvent(QZEvent.LS_ResetTimer)]
    protected void OnResetTimer(int eventId) => (Timer, End) = (0, TimeUtil.Now().AddMinutes(-1));

    [RadioEvent(SystemEvents.AppResumedFromBackground)]
    protected void OnAppResumed(int eventId)
    {
        delayResumed?.Kill();
        delayResumed = Tween.After(0.05f, RefreshTimer);
    }

    private void RefreshTimer()
    {
        var now = TimeUtil.Now();
        if ((End - now).TotalMinutes > LongestMinutes)
            End = now.AddMinutes(LongestMinutes);

        Timer = (End - now).TotalSeconds;
    }
}
