namespace Brackenrow.Game;

/// <summary>The robot that carries logs from the factory to the workshops, once there is one: its load and its round.</summary>
public sealed class RobotBehavior : MBSingleton<RobotBehavior>
{
    /// <summary>A log is in the air for this long before it shows on the pile.</summary>
    private const float LogFlightSeconds = 0.8f;

    private const float WidestHeading = 30;

    /// <summary>Its children are the logs of the pile, from the bottom up.</summary>
    public Node logStack = null!;

    public float loadInterval = 1;

    /// <summary>The steps that make a full load.</summary>
    public HugeNum loadNum = 5;

    public Node pointHome = null!;

    /// <summary>In id order.</summary>
    public Node[] pointWorkshop = [];

    /// <summary>Multiplies the time of every walk and wait.</summary>
    public float baseSpeed = 1;

    public float time_to_workshop = 4;
    public float time_to_next_workshop = 2;
    public float time_waiting = 0.5f;

    private Alarm? loading;

    /// <summary>Once in service, it stays in service.</summary>
    public bool Unlocked
    {
        get;
        set
        {
            if (field)
                return;

            Node.Active = field = value;
            if (value)
                LoadLog();
        }
    }

    /// <summary>It stands at home and takes logs.</summary>
    public bool canLoading => loading is { IsPending: true };

    public FactoryConf FactoryConf => GameApplication.App.ReadTablesManager.factoryConfs[playerData.StorehouseLevel - 1];

    public HugeNum capacity => FactoryConf.RobotNum;

    public HugeNum currentLog
    {
        get => playerData.LogInRobot;
        set => playerData.LogInRobot = value;
    }

    /// <summary>The logs to show on the pile: at least one for any load.</summary>
    public int VisibleNumber => currentLog.IsZero() ? 0
        : capacity > 0 && (currentLog / capacity).TryGetFloat(out var share) ? int.Max((int)(logStack.Children.Count * share), 1)
        : 1;

    private static PlayerData playerData => GameApplication.App.playerData;

    public override void OnInit() => Radio.Subscribe(this);

    public void LoadLog()
    {
        loading?.Cancel();
        loading = Every(loadInterval, Load, firstAfter: 0.1f);
    }

    /// <summary>The top of the pile, where a flying log lands.</summary>
    public Node GetAnimationPoint() => logStack.Children[int.Clamp(VisibleNumber - 1, 0, logStack.Children.Count - 1)];

    protected override void OnStart()
    {
        Node.Position = pointHome.Position;
        FlushLogStack();
        Unlocked = playerData.GetWorkShopUnlock(1);
    }

    protected override void OnRelease() => Radio.Unsubscribe(this);

    [RadioEvent(QZEvent.UPGRADE_STOREHOUSE)]
    private void HandleOnChange(int eventId, int level) => FlushLogStack();

    [RadioEvent(QZEvent.WORK_SHOP_UNLOCK)]
    private void HandleOnWorkShopUnlock(int eventId, int shopId, bool unlocked)
    {
        if (unlocked)
            Unlocked = true;
    }

    private void Load()
    {
        if (currentLog >= capacity)
            StopLoadTransport();
        else if (playerData.LogValue.NonZero())
            GetLogFromWoodSale(HugeNum.Min(HugeNum.Min(capacity / loadNum, playerData.LogValue), capacity - currentLog));
        else if (playerData.StoragedWoodValue <= 0 && currentLog.NonZero())
            StopLoadTransport();
    }

    private void GetLogFromWoodSale(HugeNum logs)
    {
        currentLog += logs;
        playerData.LogValue -= logs;
        Tween.After(LogFlightSeconds, FlushLogStack).For(this);
    }

    private void FlushLogStack() => logStack.ShowPieces(VisibleNumber);

    // The round: from workshop to workshop for as long as logs are left, then home.
    /// <summary>Counted from workshop 1 up to the first that is locked.</summary>
    public int UnlockedWorkshopNum => Enumerable.Range(1, PlayerData.WorkShopCount).TakeWhile(playerData.GetWorkShopUnlock).Count();

    private void StopLoadTransport()
    {
        loading?.Cancel();
        MoveToWorkshop(1);
    }

    private void MoveToWorkshop(int id) => Walk(pointWorkshop[id - 1], id == 1 ? time_to_workshop : time_to_next_workshop, () =>
    {
        UnloadLog(WorkShopCtr.Instance.GetItem(id));
        var next = id + 1;
        if (next <= UnlockedWorkshopNum && currentLog.NonZero())
            MoveToWorkshop(next);
        else
            MoveToHome(time_to_workshop + next);
    });

    private void MoveToHome(float seconds) => Walk(pointHome, seconds, LoadLog);

    private void UnloadLog(WorkShopItem workshop)
    {
        if (!workshop.isLogFull)
        {
            var logs = workshop.Wanted(currentLog);
            currentLog -= logs;
            workshop.AddWood(logs);
        }

        FlushLogStack();
    }

    private void Walk(Node goal, float seconds, Action afterPause)
    {
        seconds *= baseSpeed;
        Node.KillTweens();
        Node.TurnLocalTo(Vector3.Up * Rng.Shared.Range(-WidestHeading, WidestHeading), seconds).Eased(Ease.InOutSine);
        Node.MoveTo(goal.Position, seconds).Eased(Ease.InOutSine).Then(() => Tween.After(time_waiting * baseSpeed, afterPause).For(this));
    }
}
