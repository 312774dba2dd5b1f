namespace Brackenrow.Game;

/// <summary>The factory, which saws stored wood into logs on a fixed beat. It lives on its icon, and works on while that is hidden.</summary>
public sealed partial class UIWoodWorkshop : TranslatedView
{
    private const float workingInterval = 1;

    /// <summary>Less than a step's wood is sawn only at this many tries, in case more is on its way.</summary>
    private const int TriesForRemainder = 5;

    private Alarm? stepTimer;
    private bool isDouble;
    private int workWait;

    public static UIWoodWorkshop? instance { get; private set; }

    public bool isWorking => stepTimer is not null;

    /// <summary>The seconds between two steps.</summary>
    public float Interval => isDouble ? workingInterval / 2 : workingInterval;

    private static HugeNum Capacity => QZGameFormula.StorehouseCapacity(playerData.StorehouseLevel);

    protected override void OnWake()
    {
        instance = this;
        base.OnWake();
        isDouble = playerData.GetADTime(ADBufferType.ad_wood_time) > 0;
        PrepareDisplay();
    }

    protected override void OnStart() => CheckWorkingStat();

    [RadioEvent(QZEvent.UPGRADE_STOREHOUSE)]
    private void OnChangeStorehouseLevel(int eventId, int level)
    {
        CheckWorkingStat();
        LogStackFlushVisible();
    }

    [RadioEvent(QZEvent.ADBUFF_CHANGE_EVENT)]
    private void HandleAdDoubleSpeed(int eventId, ADBufferType type, bool isOn)
    {
        if (type != ADBufferType.ad_wood_time)
            return;

        isDouble = isOn;
        if (isWorking)
            StartBeat();
    }

    private void CheckWorkingStat()
    {
        var (isStoreCapacityFull, isNoWood) = (playerData.LogValue >= Capacity, playerData.StoragedWoodValue <= 0);
        if (isStoreCapacityFull || isNoWood)
            StopBeat();
        else if (!isWorking)
            StartBeat();

        ShowState(isStoreCapacityFull, isNoWood);
    }

    private void StartBeat()
    {
        stepTimer?.Cancel();
        stepTimer = Every(Interval, WorkingStep);
        PlayArrowsAnimation();
        PlayProgressAnimation();
    }

    private void StopBeat()
    {
        if (!isWorking)
            return;

        stepTimer?.Cancel();
        (stepTimer, workWait) = (null, 0);
        arrows.Stop();
        progressTwen?.Kill();
    }

    private void WorkingStep()
    {
        var (batch, stored) = (Tables.factoryConfs[playerData.StorehouseLevel - 1].Num, playerData.StoragedWoodValue);
        if (stored < batch && ++workWait < TriesForRemainder)
            return;

        var sawn = stored < batch ? stored : batch;
        workWait = 0;
        playerData.StoragedWoodValue = stored - sawn;
        playerData.LogValue += sawn;
        if (isWorking)
            PlayProgressAnimation();
    }
}
