/*
 * Turns a request for an ad type into a call to the matching virtual method, and keeps at most one
 * show request waiting for its video. ShowAd tries at once; if that fails, it may park the request
 * or start a timer. A Loaded event passing through DispatchAdEvent shows the parked request, and
 * TimeOut ends the wait with a Closed event marked as timed out. Derived adapters must set
 * IsInitialized and report their events through DispatchAdEvent, or neither loading nor waiting
 * works.
 */
namespace QZ.Advertisement;

/// <summary>The base of every ad adapter, which dispatches requests by ad type. An adapter overrides what it supports; it supports nothing until it does.</summary>
public abstract class AdSdk(string sdkName)
{
    private AdEventHandler? _eventHandler;
    private long _globalSessionId;
    private AdArg? _pendingAdShowRequest;
    private AdType _pendingAdType;
    private Tween? _adShowTimeout;

    public string SdkName { get; } = sdkName;

    public bool IsVirtualAd { get; protected init; }

    public bool IsInitialized { get; protected set; }

    /// <summary>For an SDK that loads by itself and reports no loads: a show request then tries again once, after its time-out.</summary>
    public virtual bool dontLoadViaScript => false;

    /// <summary>
    /// Each read uses up a number, starting at 1, so read it once per session and keep the result.
    /// </summary>
    protected long NextSessionId => ++_globalSessionId;

    public abstract void Initialize(AdInitArg? arg);

    public abstract bool IsAdEnabled(AdType adType);

    public virtual LoadAdResult LoadRewardAd(AdArg? args) => LoadAdResult.Unsupport;

    public virtual void DeposeInvalidRewardVideo() { }

    public virtual bool IsRewardAdReady(AdArg? args) => false;

    public virtual ShowAdResult ShowRewardAd(AdArg? args) => ShowAdResult.Unsupport;

    public virtual LoadAdResult LoadInterstitialAd(AdArg? args) => LoadAdResult.Unsupport;

    public virtual bool IsInterstitialAdReady(AdArg? args) => false;

    public virtual ShowAdResult ShowInterstitialAd(AdArg? args) => ShowAdResult.Unsupport;

    public virtual LoadAdResult LoadFullScreenAd(AdArg? args) => LoadAdResult.Unsupport;

    public virtual bool IsFullScreenAdReady(AdArg? args) => false;

    public virtual ShowAdResult ShowFullScreenAd(AdArg? args) => ShowAdResult.Unsupport;

    public void SubscribeAdEvent_(AdEventHandler handler) => _eventHandler += handler;

    public void UnsubscribeAdEvent_(AdEventHandler handler) => _eventHandler -= handler;

    // Dispatch by ad type, and the show request that waits for its video to load.
    public virtual LoadAdResult LoadAd(AdType adType, AdArg? args)
    {
        if (!IsInitialized)
            return LoadAdResult.NotInited;

        // A disabled type is swapped for NotAd and so ends as Unsupport, like a type without an
        // arm, such as Banner.
        var result = (IsAdEnabled(adType) ? adType : AdType.NotAd) switch
        {
            AdType.Interstitial => LoadInterstitialAd(args),
            AdType.Reward => LoadRewardAd(args),
            AdType.FullScreenVideo => LoadFullScreenAd(args),
            _ => LoadAdResult.Unsupport,
        };
        if (result == LoadAdResult.Success)
            DispatchAdEvent(new AdEvent(SdkName, adType, AdEventType.LoadStarted).GetPayloadFromArg(args));

        return result;
    }

    /// <summary>
    /// The switch binds tighter than the &amp;&amp; operators, so it is the last operand and runs
    /// only for an initialised adapter and an enabled type.
    /// </summary>
    public virtual bool IsAdReady(AdType adType, AdArg? args) => IsInitialized && IsAdEnabled(adType) && adType switch
    {
        AdType.Interstitial => IsInterstitialAdReady(args),
        AdType.Reward => IsRewardAdReady(args),
        AdType.FullScreenVideo => IsFullScreenAdReady(args),
        _ => false,
    };

    /// <summary>A request that cannot be shown yet waits for the next load, or is closed after its time-out.</summary>
    public virtual ShowAdResult ShowAd(AdType adType, AdArg? args)
    {
        // A new request replaces the waiting one, whose timer dies without a Closed event.
        DropPendingRequest();
        var result = IsAdReady(adType, args) ? ShowNow(adType, args) : ShowAdResult.NotLoaded;
        // Every other result goes on to the waiting step, including a refusal by an adapter that
        // had said it was ready.
        if (result is ShowAdResult.Success or ShowAdResult.Unsupport)
            return result;

        if (dontLoadViaScript)
        {
            _adShowTimeout = Tween.After((args ?? new AdArg()).adShowTimeout, () => RetryOrTimeOut(adType, args));
        }
        else if (args is { adShowTimeout: > 0 })
        {
            (_pendingAdShowRequest, _pendingAdType) = (args, adType);
            _adShowTimeout = Tween.After(args.adShowTimeout, () => TimeOut(adType, args));
        }

        return result;
    }

    /// <summary>
    /// Stops the clock only: a parked request stays and is still tried on the next Loaded event.
    /// </summary>
    public void StopAdShowTimeout()
    {
        _adShowTimeout?.Kill();
        _adShowTimeout = null;
    }

    protected void DispatchAdEvent(AdEvent adEvent)
    {
        _eventHandler?.Invoke(adEvent);
        AdMgr.BroadcastAdEvent(adEvent);
        // Listeners hear of the load before the parked request is tried, so Loaded reaches them
        // ahead of anything the show raises.
        if (adEvent.eventType == AdEventType.Loaded && _pendingAdShowRequest is { } request)
            ShowPending(_pendingAdType, request);
    }

    private ShowAdResult ShowNow(AdType adType, AdArg? args) => adType switch
    {
        AdType.Interstitial => ShowInterstitialAd(args),
        AdType.Reward => ShowRewardAd(args),
        AdType.FullScreenVideo => ShowFullScreenAd(args),
        _ => ShowAdResult.Unsupport,
    };

    private void ShowPending(AdType adType, AdArg request)
    {
        // With no time-out left, a second failure is not parked again. This writes to the caller's
        // own AdArg, which has no waiting time left if it is reused.
        request.adShowTimeout = 0;
        ShowAd(adType, request);
    }

    private void RetryOrTimeOut(AdType adType, AdArg? args)
    {
        if (IsRewardAdReady(null))
            ShowRewardAd(args);
        else
            TimeOut(adType, args);
    }

    private void TimeOut(AdType adType, AdArg? args)
    {
        // Clearing first lets a listener answer the Closed event with a new ShowAd; clearing
        // afterwards would wipe out that new request.
        DropPendingRequest();
        DispatchAdEvent(new AdEvent(SdkName, adType, AdEventType.Closed) { isTimeout = true }.GetPayloadFromArg(args));
    }

    private void DropPendingRequest()
    {
        StopAdShowTimeout();
        (_pendingAdShowRequest, _pendingAdType) = (null, AdType.NotAd);
    }
}
