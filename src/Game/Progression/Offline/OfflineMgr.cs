using System.Globalization;

namespace Brackenrow.Game;

/// <summary>Pays for the time that the player was away, and lets the forest catch up on its regrowth.</summary>
public sealed class OfflineMgr
{
    public const float MinOfflineTime = 60;

    public HugeNum offlineTotalCash;

    /// <summary>The seconds that the pending reward pays for.</summary>
    public double validOfflineTime;

    private GameApplication app = null!;
    private Tween? _delayedDetectTimer;
    private bool absenceIsMeasured;

    public static OfflineMgr manager { get; private set; } = null!;

    /// <summary>A reward has been worked out and not yet collected.</summary>
    public bool IsRewarding { get; private set; }

    public float MaxOfflineTime => app.ReadTablesManager.generalConf.maxOfflineTime;

    private PlayerData Data => app.playerData;

    public void init(GameApplication app)
    {
        (manager, this.app) = (this, app);
        Radio.Subscribe(this);
        Data.Writing += KeepSeen;
    }

    /// <summary>Coins a second. The store and the challenge price their coins by it too.</summary>
    public HugeNum FactoryEarnSpeed() =>
        app.ReadTablesManager.factoryConfs[Data.StorehouseLevel - 1].Num * app.ReadTablesManager.generalConf.timeValue;

    public HugeNum CalcOfflineAward() => HugeNum.Ceiling(FactoryEarnSpeed() * validOfflineTime);

    public void CheckOfflineAwardOnResume()
    {
        absenceIsMeasured = true;
        var seconds = GetOfflineTime();
        if (IsRewarding)
            return;

        // Nothing to pay: the game is seen running from here on, and the next write says so, so that a kill and a relaunch at once
        // pay nothing. A clock found behind the moment is followed back; otherwise no absence would pay until it caught up.
        if (seconds < MinOfflineTime)
        {
            Data.SetOfflineTime(TimeUtil.UtcNow());
            return;
        }

        (IsRewarding, validOfflineTime) = (true, seconds);
        offlineTotalCash = CalcOfflineAward();
        Radio.Emit(QZEvent.OfflineRefreshView);
    }

    public void GetReward(int num)
    {
        // Before the coins, whose setter writes the save: the file never holds the pay together with the absence that earned it.
        SaveOfflineState();
        Data.CoinValue += offlineTotalCash * num;
        ResetOfflineAward();
        UIAudio.WorldSound(QZResources.SND_GETGOLD);
    }

    /// <summary>Catches the forest up, and answers the seconds away that are paid for.</summary>
    private double GetOfflineTime()
    {
        var away = double.Max((TimeUtil.UtcNow() - Data.GetOfflineTime()).TotalSeconds, 0);
        SetTreeCd(away);
        return away < MinOfflineTime ? 0 : double.Min(away, MaxOfflineTime);
    }

    private void SetTreeCd(double offLineTime)
    {
        var slept = (float)double.Min(offLineTime, QZResources.Instance.mapConf.sleepTime);
        foreach (var slot in Data.treeSaveDatas.Where(slot => !slot.isSpecial && !slot.ready))
            slot.cd -= slept;
    }

    private void ResetOfflineAward() => (offlineTotalCash, validOfflineTime, IsRewarding) = (0, 0, false);

    // Never back while the game runs: only a launch or a return that finds the clock behind follows it there.
    private void SaveOfflineState()
    {
        var now = TimeUtil.UtcNow();
        if (now > Data.GetOfflineTime())
            Data.SetOfflineTime(now);
    }

    /// <summary>Every write of the save moves the moment of leaving on, so that a game that was killed is paid only from there.</summary>
    private void KeepSeen()
    {
        if (absenceIsMeasured && !IsRewarding)
            SaveOfflineState();
    }

    private void StopDetectTimer() => _delayedDetectTimer?.Kill();

    private void CheckAfter(float seconds)
    {
        StopDetectTimer();
        _delayedDetectTimer = Tween.After(seconds, CheckOfflineAwardOnResume);
    }

    /// <summary>An absence that is still unmeasured or unpaid simply goes on, from its old moment.</summary>
    private void Leave()
    {
        StopDetectTimer();
        if (absenceIsMeasured && !IsRewarding)
            SaveOfflineState();

        absenceIsMeasured = false;
    }

    [RadioEvent(SystemEvents.AppLoad)]
    private void HandleAppLoad(int eventId)
    {
        CheckAfter(0.5f);
        Data.SetOnlineTime(TimeUtil.UtcNow());
    }

    [RadioEvent(SystemEvents.AppResumedFromBackground)]
    private void OnAppResumedFromBackground(int eventId) => CheckAfter(0.03f);

    [RadioEvent(SystemEvents.AppWillEnterBackground)]
    private void OnAppWillEnterBackground(int eventId) => Leave();

    [RadioEvent(SystemEvents.AppQuit)]
    private void HandleAppQuit(int eventId)
    {
        Leave();
        var online = (TimeUtil.UtcNow() - Data.GetOnlineTime()).TotalSeconds;
        TarvinGameAnalytics.tarvin_game_logout(online.ToString("G15", CultureInfo.InvariantCulture));
    }
}
