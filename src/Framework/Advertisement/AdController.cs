namespace QZ.Advertisement;

/// <summary>Turns the ad events of every placement into callbacks, and offers delayed calls that can be cancelled by number.</summary>
public abstract class AdController : Component
{
    private readonly Dictionary<int, Routine> _delayedCalls = [];
    private int _delayedCallId;

    public int DelayedCall(Action action, float delay, bool ignoreTimeScale = false)
    {
        var id = ++_delayedCallId;
        _delayedCalls[id] = StartRoutine(WaitAndCall());
        return id;

        IEnumerable<Wait> WaitAndCall()
        {
            yield return ignoreTimeScale ? Wait.UnscaledSeconds(delay) : Wait.Seconds(delay);
            _delayedCalls.Remove(id);
            action();
        }
    }

    public void CancelDelayedCall(int callId)
    {
        if (_delayedCalls.Remove(callId, out var routine))
            routine.Stop();
    }

    public void CancelAllDelayedCalls()
    {
        foreach (var routine in _delayedCalls.Values)
            routine.Stop();

        _delayedCalls.Clear();
    }

    protected override void OnEnable() => AdMgr.Subscribe(OnAdEvent);

    protected override void OnDisable() => AdMgr.Unsubscribe(OnAdEvent);

    protected abstract void OnAdClose(AdEvent adEvent);

    protected virtual void OnAdLoaded(AdEvent adEvent) { }

    protected abstract void OnAdLoadFailed(AdEvent adEvent);

    private void OnAdEvent(int eventType, AdEvent adEvent)
    {
        switch (adEvent.eventType)
        {
            case AdEventType.Loaded:
                OnAdLoaded(adEvent);
                break;
            case AdEventType.FailedToLoad:
                OnAdLoadFailed(adEvent);
                break;
            case AdEventType.Closed or AdEventType.CompleteAndClosed:
                OnAdClose(adEvent);
                break;
        }
    }
}
