/*
 * Plays the part of an ad SDK with timers and random numbers. A reward load sets adLoading, then
 * after 1.2 to 2.4 settles adReady and raises Loaded or FailedToLoad. A show opens a screen from
 * Assets, closes it after 2.8 and uses up the loaded ad. One adReady flag answers for the reward,
 * interstitial and full-screen types alike.
 */
namespace QZ.Advertisement;

/// <summary>A simulated SDK with a real one's timing: half of its loads fail, and every video is watched to the end.</summary>
public sealed class VirtualAd : AdSdk
{
    public const string Name = "@virtual";
    public const string ScreenPath = "FakeCommercial";

    private Node? fakeMovie;
    private bool adReady;
    private bool adLoading;
    private long _currSessionId;

    public VirtualAd() : base(Name) => IsVirtualAd = true;

    public override void Initialize(AdInitArg? arg) => IsInitialized = true;

    public override bool IsAdEnabled(AdType adType) => true;

    public override LoadAdResult LoadRewardAd(AdArg? args)
    {
        // One ad is held at a time, so a call during a load or before the ad is used up starts no
        // second timer.
        if (adReady || adLoading)
            return LoadAdResult.AlreadyLoaded;

        adLoading = true;
        _currSessionId = NextSessionId;
        Tween.After(Rng.Shared.Range(1.2f, 2.4f), () =>
        {
            adLoading = false;
            // Settled before the event goes out, because Loaded may make AdSdk show a waiting
            // request at once, and that checks adReady.
            adReady = Rng.Shared.Chance(0.5f);
            Raise(AdType.Reward, adReady ? AdEventType.Loaded : AdEventType.FailedToLoad, args);
        });
        return LoadAdResult.Success;
    }

    public override bool IsRewardAdReady(AdArg? args) => adReady;

    public override ShowAdResult ShowRewardAd(AdArg? args) => Play(AdType.Reward, args);

    public override bool IsInterstitialAdReady(AdArg? args) => adReady;

    public override ShowAdResult ShowInterstitialAd(AdArg? args) => Play(AdType.Interstitial, args);

    public override bool IsFullScreenAdReady(AdArg? args) => adReady;

    public override ShowAdResult ShowFullScreenAd(AdArg? args) => Play(AdType.FullScreenVideo, args);

    private ShowAdResult Play(AdType adType, AdArg? args)
    {
        Tween.After(Rng.Shared.Range(0, 0.1f), () => ShowAdMovie(adType, args));
        Tween.After(2.8f, () =>
        {
            HideAdMovie();
            // Cleared before the event, so a listener that loads the next ad in reply is not
            // answered with AlreadyLoaded.
            adReady = false;
            Raise(AdType.Reward, AdEventType.CompleteAndClosed, args);
        });
        return ShowAdResult.Success;
    }

    private void ShowAdMovie(AdType adType, AdArg? args)
    {
        HideAdMovie();
        // With no template found, the movie stays null and Started is still raised.
        fakeMovie = Assets.Find<Template>(ScreenPath)?.Instantiate();
        Raise(adType, AdEventType.Started, args);
    }

    private void HideAdMovie()
    {
        fakeMovie?.Destroy();
        fakeMovie = null;
    }

    private void Raise(AdType adType, AdEventType eventType, AdArg? args) =>
        DispatchAdEvent(new AdEvent(Name, adType, eventType) { SessionId = _currSessionId }.GetPayloadFromArg(args));
}
