/*
 * Schedules reward video loads 0.2 s after the start, 0.1 s after an ad closes and 3 s after a
 * failed load, all through one delayed call.
 */
namespace Brackenrow.Game;

/// <summary>Keeps a reward video loaded.</summary>
public sealed class GameAdController : AdController
{
    private const string RewardAdCode = "945649707";
    private const int NoLoad = -1;

    private int loadRewardId = NoLoad;

    public void DelayedLoadRewardAd() => LoadAfter(0.1f);

    public void StopLoadRewardVideo()
    {
        CancelDelayedCall(loadRewardId);
        loadRewardId = NoLoad;
    }

    protected override void OnStart() => LoadAfter(0.2f);

    protected override void OnAdClose(AdEvent adEvent)
    {
        DelayedLoadRewardAd();
        Radio.Emit(QZEvent.UI_HIDE_INSTANT, UITrigger.BuildingType.LoadingUI);
    }

    protected override void OnAdLoadFailed(AdEvent adEvent) => LoadAfter(3);

    private static void LoadRewardVideo() => AdMgr.Instance.LoadAd(AdType.Reward, new AdArg(RewardAdCode));

    /// <summary>
    /// Cancels the pending call first, so the newest request wins: a close 1 s after a failure
    /// loads at 1.1 s instead of 3 s.
    /// </summary>
    private void LoadAfter(float seconds)
    {
        StopLoadRewardVideo();
        loadRewardId = DelayedCall(LoadRewardVideo, seconds);
    }
}
