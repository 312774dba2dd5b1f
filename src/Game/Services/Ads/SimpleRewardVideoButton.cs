namespace Brackenrow.Game;

/// <summary>Plays a video when its button is clicked, with the game paused and muted, and tells its owner how the video ended.</summary>
public sealed class SimpleRewardVideoButton : Component
{
    public RewardVideoName videoName;
    public VideoPlayArgProvider? videoPlayArgProvider;

    private Button? _button;
    private Routine? _adExposeTimer;
    private string? requestedTag;
    private bool pausedGame;
    private bool _restoreAudio;

    public delegate void OnVideoClosed(bool rewardGranted, AdPayload? playArg);

    public delegate AdArg? VideoPlayArgProvider();

    /// <summary>Raised just after the game has resumed, and only by the button that asked for the video.</summary>
    public event OnVideoClosed? onVideoClosed;

    private bool _playing => requestedTag is not null;

    public void OnAdClick()
    {
        if (_playing)
            return;

        var request = videoPlayArgProvider?.Invoke() ?? new AdArg();
        request.payload ??= new AdPayload();
        request.payload.adTag = requestedTag = videoName.ToString();
        GameAnalytics.RewardVideoClick(requestedTag);
        Radio.Emit(QZEvent.TarvinGameButtonClick, new TarvinAnalysis.GameButtonClick { videoName = videoName });

        // Listening lasts from here to the ending event, also if the window closes meanwhile.
        AdMgr.Subscribe(HandleAdEvents);
        if (AdMgr.Instance.ShowAd(AdType.Reward, request) == ShowAdResult.Invalid)
        {
            AdMgr.Instance.DeposeInvalidRewardVideo(AdType.Reward);
            GameApplication.App.gameAdController.DelayedLoadRewardAd();
            AdMgr.Instance.ShowAd(AdType.Reward, request);
        }

        Radio.Emit(QZEvent.UI_SHOW_INSTANT, UITrigger.BuildingType.LoadingUI);
    }

    /// <summary>Reports the button as seen a second from now, unless it is stopped before.</summary>
    public void StartAdExposeTimer()
    {
        if (_adExposeTimer is not { IsRunning: true })
            _adExposeTimer = StartRoutine(ReportExposure());
    }

    public void StopAdExposeTimer() => _adExposeTimer?.Stop();

    protected override void OnWake() => _button = Node.Find<Button>();

    protected override void OnEnable()
    {
        _button?.Clicked += OnAdClick;
        StartAdExposeTimer();
    }

    protected override void OnDisable()
    {
        StopAdExposeTimer();
        _button?.Clicked -= OnAdClick;
    }

    protected override void OnDestroy() => Release();

    private IEnumerable<Wait> ReportExposure()
    {
        yield return Wait.UnscaledSeconds(1);
        GameAnalytics.RewardVideoPresent(videoName.ToString());
        Radio.Emit(QZEvent.TarvinGameButtonShow, new TarvinAnalysis.GameButtonShow { videoName = videoName });
    }

    private void HandleAdEvents(int evtType, AdEvent adEvent)
    {
        if (!_playing || !AdEvent.CheckAdTag(adEvent, requestedTag))
            return;

        if (adEvent.eventType == AdEventType.Started && !pausedGame)
            HoldGame();
        else if (adEvent.eventType is AdEventType.Closed or AdEventType.CompleteAndClosed)
            Finish(adEvent);
    }

    private void HoldGame()
    {
        pausedGame = true;
        AppUtil.PauseEngine();
        Radio.Emit(QZEvent.UI_HIDE_INSTANT, UITrigger.BuildingType.LoadingUI);
        _restoreAudio = !UIAudio.isMuted;
        if (_restoreAudio)
            Radio.Emit(QZEvent.MUTE_TRIGGER, true);
    }

    private void Finish(AdEvent ending)
    {
        var (tag, handlers) = (requestedTag!, onVideoClosed);
        var rewardGranted = ending.eventType == AdEventType.CompleteAndClosed;
        Release();
        if (rewardGranted)
            GameAnalytics.RewardVideoComplete(tag);

        Tween.After(0.01f, () => handlers?.Invoke(rewardGranted, ending.payload));
    }

    private void Release()
    {
        if (!_playing)
            return;

        AdMgr.Unsubscribe(HandleAdEvents);
        if (pausedGame)
            AppUtil.ResumeEngine();

        if (_restoreAudio)
            Radio.Emit(QZEvent.MUTE_TRIGGER, false);

        (requestedTag, pausedGame, _restoreAudio) = (null, false, false);
    }

    /// <summary>The placements. The name is the ad tag, and the first eight share their numbers with <see cref="ADBufferType"/>.</summary>
    public enum RewardVideoName
    {
        ad_power_time,
        ad_speed_time,
        ad_range_time,
        ad_truck_time,
        ad_wood_time,
        ad_energy_time,
        ad_goods_time,
        ad_exp_time,
        ad_treeUpgrade,
        ad_wood_reward,
        ad_gem_reward,
        RenGongJiangYu,
        DoubleGold,
        OfflineAward,
        InvertoryAdd,
        BusinessFragment,
        LimitStore1,
        LimitStore2,
        Challeng_Enter,
        Challeng_time,
    }

    /// <summary>The position number of the placement. Only the boosts and the forest upgrade have one; the rest answer 0.</summary>
    public int adPosition() => ((int[])[7, 8, 9, 2, 3, 0, 4, 11, 10]).ElementAtOrDefault((int)videoName);
}
