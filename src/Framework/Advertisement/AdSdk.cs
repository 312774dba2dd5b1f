namespace QZ.Advertisement;

/// <summary>The base of every ad adapter. This half is what an adapter overrides; it supports nothing until it does.</summary>
public abstract partial class AdSdk(string sdkName)
{
    private AdEventHandler? _eventHandler;
    private long _globalSessionId;

    public string SdkName { get; } = sdkName;

    public bool IsVirtualAd { get; protected init; }

    public bool IsInitialized { get; protected set; }

    /// <summary>For an SDK that loads by itself and reports no loads: a show request then tries again once, after its time-out.</summary>
    public virtual bool dontLoadViaScript => false;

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
}
