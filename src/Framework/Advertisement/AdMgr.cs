/*
 * Routes each ad request to one adapter and carries the resulting events over Radio. Adapters are
 * registered first; Initialize then adds the virtual one, initialises them in order and closes the
 * list. After that, load, ready and show calls go through SelectSdk, which decides by the forced
 * flag, then the name, then what is registered. AdSdk calls the static BroadcastAdEvent for each
 * event it dispatches.
 */
namespace QZ.Advertisement;

/// <summary>Holds the ad adapters and picks one for every request.</summary>
public sealed class AdMgr : MBSingleton<AdMgr>
{
    /// <summary>The developers' short cut: every video counts as watched at once.</summary>
    public static bool quickAd;

    private readonly OrderedDictionary<string, AdSdk> _sdkMap = [];

    public static bool ForceVirtualAd { get; set; }

    public bool IsInitialized { get; private set; }

    public static void Subscribe(Events.EventHandler<AdEvent> handler, int priority = Radio.DEFAULT_PRIORITY) =>
        Radio.Accept(SystemEvents.Advertising, handler, priority);

    public static void Unsubscribe(Events.EventHandler<AdEvent> handler) => Radio.Resign(SystemEvents.Advertising, handler);

    public static void BroadcastAdEvent(AdEvent adEvent) => Radio.Emit(SystemEvents.Advertising, adEvent);

    public void RegisterSdk(AdSdk? sdk)
    {
        if (IsInitialized)
            Log.Error("RegisterSdk must be called before AdMgr.Initialize()");
        else if (sdk is not null)
            _sdkMap[sdk.SdkName] = sdk;
    }

    /// <param name="args">By adapter name.</param>
    public void Initialize(IReadOnlyDictionary<string, AdInitArg>? args = null)
    {
        if (IsInitialized)
            return;

        // This must come before IsInitialized is set, because RegisterSdk turns down newcomers
        // afterwards.
        RegisterSdk(new VirtualAd());
        foreach (var (name, sdk) in _sdkMap)
            sdk.Initialize(args?.GetValueOrDefault(name));

        IsInitialized = true;
    }

    public bool HasSdk(string sdkName) => _sdkMap.ContainsKey(sdkName);

    public LoadAdResult LoadAd(AdType adType, AdArg? args, string? sdkName = null) =>
        SelectSdk(sdkName)?.LoadAd(adType, args) ?? LoadAdResult.Unsupport;

    public bool IsAdReady(AdType adType, AdArg? args) => SelectSdk(args?.sdkName)?.IsAdReady(adType, args) ?? false;

    /// <summary>Shows a reward video, whatever the type asked for.</summary>
    public ShowAdResult ShowAd(AdType adType, AdArg args)
    {
        if (!quickAd)
            return SelectSdk(args.sdkName)?.ShowAd(AdType.Reward, args) ?? ShowAdResult.Unsupport;

        // Both events come after ShowAd has returned, the start before the end. They go out on
        // Radio only, so handlers added through SubscribeAdStates_ do not hear them.
        Tween.After(0.01f, () => Pretend(AdEventType.Started));
        Tween.After(0.03f, () => Pretend(AdEventType.CompleteAndClosed));
        return ShowAdResult.Success;

        void Pretend(AdEventType eventType) => BroadcastAdEvent(new AdEvent(AdType.Reward, eventType).GetPayloadFromArg(args));
    }

    public void DeposeInvalidRewardVideo(AdType adType, AdArg? args = null) => SelectSdk(args?.sdkName)?.DeposeInvalidRewardVideo();

    public void SubscribeAdStates_(AdEventHandler handler)
    {
        // Reaches the adapters registered so far; the virtual one joins in Initialize, so a
        // handler added earlier misses its events.
        foreach (var sdk in _sdkMap.Values)
            sdk.SubscribeAdEvent_(handler);
    }

    public void UnsubscribeAdStates_(AdEventHandler handler)
    {
        foreach (var sdk in _sdkMap.Values)
            sdk.UnsubscribeAdEvent_(handler);
    }

    /// <summary>
    /// An unknown name gives null with no fallback, which callers turn into Unsupport, false or no
    /// action. Without a name, a map holding VirtualAd alone yields it, while one real adapter plus
    /// VirtualAd makes two entries, so the first non-virtual one in map order is taken.
    /// </summary>
    private AdSdk? SelectSdk(string? sdkName)
    {
        if (ForceVirtualAd && GetVirtualAd() is { } forced)
            return forced;

        if (sdkName is not null)
            return _sdkMap.GetValueOrDefault(sdkName);

        return _sdkMap.Count == 1 ? _sdkMap.GetAt(0).Value : GetNonVirtualAd();
    }

    private AdSdk? GetVirtualAd() => _sdkMap.Values.FirstOrDefault(sdk => sdk.IsVirtualAd);

    private AdSdk? GetNonVirtualAd() => _sdkMap.Values.FirstOrDefault(sdk => !sdk.IsVirtualAd);
}
