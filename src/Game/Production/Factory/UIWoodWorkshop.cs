namespace Brackenrow.Game;

/// <summary>The factory, which saws stored wood into logs on a fixed beat. It lives on its icon, and works on while that is hidden.</summary>
public sealed class UIWoodWorkshop : TranslatedView
{
    private const float workingInterval = 1;

    /// <summary>Less than a step's wood is sawn only at this many tries, in case more is on its way.</summary>
    private const int TriesForRemainder = 5;

    private const float GreetingDelay = 0.1f;
    private const float TransferInterval = 0.15f;

    /// <summary>Up to this much, wood goes over one by one. Above it, half goes at a time.</summary>
    private const int Armful = 4;

    private const float ArrivingSeconds = 0.5f;
    private const float LeavingSeconds = 0.8f;

    // The amounts, the progress bar, the arrows and the tip.
    public Label labelStoragedWood = null!;
    public Node iconStoragedWood = null!;
    public Label labelStoragedWoodAnim = null!;
    public Label labelLog = null!;
    public Node iconLog = null!;
    public Label labelLogAnim = null!;
    public Image progress = null!;
    public Node arrowsContainer = null!;
    public Node labelStateTip_C = null!;
    public Label labelStateTip = null!;
    public Color fullStorehouseNumberColor;
    public Color cryzyArrColor = Color.Red;

    /// <summary>The parent of the flying wood icons.</summary>
    public Node animationContainer = null!;

    /// <summary>Its children are the pile's pieces, from the bottom to the top.</summary>
    public Node logStack = null!;

    /// <summary>Where new logs come off the saw.</summary>
    public Node logStackAnimationPoint = null!;

    private Alarm? stepTimer;
    private bool isDouble;
    private int workWait;
    private HugeNum oldStoragedWoodValue, oldLogValue;
    private Color defaultNumberColor, normalArrColor;
    private ArrowRow arrows = null!;
    private Tween? progressTwen;
    private Alarm? nextTransfer;
    private Tween? arrowsStart;

    public static UIWoodWorkshop? instance { get; private set; }

    public bool isWorking => stepTimer is not null;

    /// <summary>The seconds between two steps.</summary>
    public float Interval => isDouble ? workingInterval / 2 : workingInterval;

    private static HugeNum Capacity => QZGameFormula.StorehouseCapacity(playerData.StorehouseLevel);

    protected override void OnWoken()
    {
        instance = this;
        base.OnWoken();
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

    protected override void OnLanguageChanged()
    {
        labelStoragedWood.Text = QZGameController.LogVisibleString(playerData.StoragedWoodValue);
        labelLog.Text = QZGameController.LogVisibleString(playerData.LogValue);
    }

    private void PrepareDisplay()
    {
        (oldStoragedWoodValue, oldLogValue) = (playerData.StoragedWoodValue, playerData.LogValue);
        arrows = new ArrowRow(arrowsContainer);
        (defaultNumberColor, normalArrColor) = (labelLog.Color, arrows.Color);
        labelStoragedWoodAnim.Node.Active = labelLogAnim.Node.Active = labelStateTip_C.Active = false;
        progress.FillAmount = 0;
    }

    [RadioEvent(QZEvent.STORAGED_WOOD_VALUE)]
    private void OnChangeStoragedWoodValue(int eventId, HugeNum value)
    {
        ShowAmount(labelStoragedWood, value, labelStoragedWoodAnim, value - oldStoragedWoodValue, iconStoragedWood);
        oldStoragedWoodValue = value;
        CheckWorkingStat();
    }

    [RadioEvent(QZEvent.LOG_VALUE)]
    private void OnChangeLogValue(int eventId, HugeNum value)
    {
        var change = value - oldLogValue;
        ShowAmount(labelLog, value, labelLogAnim, change, iconLog);
        oldLogValue = value;
        CheckWorkingStat();
        PlayLogStackAnimation(change);
    }

    private void ShowAmount(Label label, HugeNum amount, Label gainLabel, HugeNum change, Node icon)
    {
        label.Text = QZGameController.LogVisibleString(amount);
        if (Node.ActiveInHierarchy)
            GainLabel.Play(gainLabel, change, icon);
    }

    private void ShowState(bool isFull, bool isNoWood)
    {
        labelLog.Color = isFull ? fullStorehouseNumberColor : defaultNumberColor;
        labelStateTip_C.Active = isFull || isNoWood;
        if (labelStateTip_C.Active)
            LocalizeTool.ChangeTerm(labelStateTip, isNoWood ? "D_Tip_NoWood" : "D_Tip_StorehouseFull");
    }

    private void PlayProgressAnimation()
    {
        progressTwen?.Kill();
        progressTwen = progress.FillTo(1, Interval).From(0).Eased(Ease.OutSine).WhenKilled(() => progress.FillAmount = 0);
    }

    private void PlayArrowsAnimation()
    {
        if (isWorking && Node.ActiveInHierarchy)
            arrows.Play(isDouble ? cryzyArrColor : normalArrColor);
    }

    // Each time that the factory comes into view, it takes the wood that the player carries.
    [RadioEvent(QZEvent.ON_OBJECT_VISIBLE)]
    private void OnObjectVisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UITrigger.BuildingType.WoodSale)
            return;

        CancelGreeting();
        arrowsStart = Tween.After(GreetingDelay, PlayArrowsAnimation).For(this);
        BeginHandOver();
        CageStatus.RevealIfDue();
    }

    [RadioEvent(QZEvent.ON_OBJECT_INVISIBLE)]
    private void OnObjectInvisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UITrigger.BuildingType.WoodSale)
            return;

        CancelGreeting();
        arrows.Stop();
    }

    private void CancelGreeting()
    {
        arrowsStart?.Kill();
        nextTransfer?.Cancel();
    }

    // The factory is in view from the spawn, so it waits for the tutorial to ask for the wood: until then the player is still counting it.
    private void BeginHandOver()
    {
        var isAskedFor = playerData.Guide_StageGet() >= GuideType.CarryTimber_4;
        if (isAskedFor)
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.CarryTimber_4);

        nextTransfer = After(GreetingDelay, isAskedFor ? StartCollectWood : BeginHandOver);
    }

    private void StartCollectWood()
    {
        var carried = playerData.WoodValue;
        if (carried <= 0)
            return;

        WoodCollectAnimation.HandOver(carried > Armful ? carried / 2 : 1, animationContainer, iconStoragedWood);
        if (playerData.WoodValue > 0)
            nextTransfer = After(TransferInterval, StartCollectWood);
    }

    // The pile of logs in the yard, and the logs that fly onto it and off it.
    private static CarBehavior Truck => QZGameController.Instance.carBehavior;

    private LogFlight FromSaw => field ??= new LogFlight(ArrivingSeconds, grows: true, OnLogStacked);

    private LogFlight ToTruck => field ??= new LogFlight(LeavingSeconds, grows: false, Truck.TryLoadingLogs);

    private LogFlight ToRobot => field ??= new LogFlight(LeavingSeconds, grows: false, Truck.TryLoadingLogs);

    private int LogStackVisibleNum => logStack.PiecesFor(playerData.LogValue, Capacity);

    private void LogStackFlushVisible() => logStack.ShowPieces(LogStackVisibleNum);

    private void PlayLogStackAnimation(HugeNum change)
    {
        var top = logStack.Children[int.Max(LogStackVisibleNum - 1, 0)];
        if (change > 0)
        {
            FromSaw.Fly(logStackAnimationPoint, top);
        }
        else if (change < 0)
        {
            LogStackFlushVisible();
            if (RobotBehavior.Instance is { Unlocked: true, canLoading: true } robot)
                ToRobot.Fly(top, robot.GetAnimationPoint());
            else
                ToTruck.Fly(top, Truck.Bed);
        }
    }

    // By the logs that there are now: some may have left while this one flew.
    private void OnLogStacked()
    {
        LogStackFlushVisible();
        Truck.TryLoadingLogs();
    }
}
