namespace Brackenrow.Game;

/// <summary>The truck, which without end drives in, loads, drives out and sells. This part holds what every kind of trip shares.</summary>
public sealed partial class CarBehavior : RadioComponent
{
    private const float BoostedTimeShare = 0.3f;

    /// <summary>The body that moves, with its nose along its back axis. Its children are the models, by <see cref="CarConf.carId"/>.</summary>
    public Node car = null!;

    public float driveInWaitingTime = 10;
    public float driveOutWaitingTime = 10;

    /// <summary>Writes every step of the cycle to the log.</summary>
    public bool carInfoLog;

    /// <summary>The truck carries goods from the workshops rather than logs.</summary>
    public bool isWorkForWorkShop;

    private Trip trip = null!;
    private UIIconTrigger? iconTrigger;

    /// <summary>The factor on the length of drives and waits.</summary>
    private float buff = 1;

    public Node Car => car;

    /// <summary>Where logs land on the model that is showing.</summary>
    public Node Bed => car.GetInChildren<TruckLoad>().logs;

    /// <summary>The truck stands where it loads.</summary>
    public bool canLoadingLog { get; private set; }

    public bool isLoadingLog { get; private set; }

    private static PlayerData Data => GameApplication.App.playerData;

    private static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    private static HugeNum Capacity => QZGameFormula.CarCapacity(Data.CarCapacityLevel);

    private static UICarStateShow Display => UICarStateShow.Instance;

    protected override void OnStart()
    {
        iconTrigger = Node.FindInChildren<UIIconTrigger>();
        if (iconTrigger is null)
            Log.Error("QZAC: No 'UIIconTrigger' in children.");

        SetParked(false);
        Every(1, () => buff = Data.GetADTime(ADBufferType.ad_truck_time) > 0 ? BoostedTimeShare : 1);
        trip = LogTrip();
        readyToWorkForWorkshop = Data.GetWorkShopUnlock(1);
        if (Data.LogInCar > 0 && !readyToWorkForWorkshop)
            ResumeAtBay();
        else
            DriveInFront();
    }

    [RadioEvent(QZEvent.UPGRADE_CAR_CAPACITY)]
    private void OnChangeCarCapacityLevel(int eventId, int level)
    {
        foreach (var (index, model) in car.Children.Index())
            model.Active = index + 1 == Tables.carConfs[level - 1].carId;
    }

    private void SetParked(bool parked)
    {
        (canLoadingLog, isLoadingLog) = (parked, false);
        iconTrigger?.EnableTrigger = parked;
    }

    private void StartLoading()
    {
        isLoadingLog = true;
        Display.StartLoadingLogs();
    }

    private void Trace(FormattableString step)
    {
        if (carInfoLog)
            Log.Info("QZAC: // " + FormattableString.Invariant(step));
    }
}
