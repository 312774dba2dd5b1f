namespace Brackenrow.Game;

/// <summary>The truck, which without end drives in, loads, drives out and sells: logs from the factory's bay, or goods from the workshops once there is one.</summary>
public sealed class CarBehavior : RadioComponent
{
    private const float BoostedTimeShare = 0.3f;
    private const int PathResolution = 20;
    private const float LookAhead = 0.1f;
    private const float BeforeLoading = 0.5f;
    private const float BeforeNextWorkshop = 1;
    private const float BeforeLeaving = 0.5f;
    private const float LoadingInterval = 1;

    /// <summary>The body that moves, with its nose along its back axis. Its children are the models, by <see cref="CarConf.carId"/>.</summary>
    public Node car = null!;

    public float driveInWaitingTime = 10;
    public float driveOutWaitingTime = 10;

    /// <summary>Writes every step of the cycle to the log.</summary>
    public bool carInfoLog;

    /// <summary>The truck carries goods from the workshops rather than logs.</summary>
    public bool isWorkForWorkShop;

    // Every few arrivals the truck brings the businessman's bag.
    public BusinessBag Bag = null!;

    // Each holds its way points as children. The loading points are in the order of the workshops.
    public Node carWayPointsInWorkshop = null!, carWayPointsLoadWorkshop = null!, carWayPointsOutWorkshop = null!;

    public float driveInTime_workshop = 8;
    public float driveToNextWorkshopTime = 1.8f;
    public float driveOutTime_workshop = 11;

    // Each holds its way points as children, in driving order.
    public Node carWayPointsDriveInFront = null!, carWayPointsDriveInBack = null!, carWayPointsDriveOut = null!;

    public float driveInTime = 5;
    public float driveInBackTime = 5;
    public float driveOutTime = 5;

    /// <summary>The steps in which the truck fills.</summary>
    public int loadTimes = 20;

    /// <summary>The least load with which the truck leaves before it is full.</summary>
    public int DriveOutWhenLogReach = 1;

    private Trip trip = null!;
    private UIIconTrigger? iconTrigger;

    /// <summary>The factor on the length of drives and waits.</summary>
    private float buff = 1;

    /// <summary>The arrivals counted so far.</summary>
    private int currentNums;

    /// <summary>The arrivals that pass before the one with the bag. Drawn anew for each bag.</summary>
    private int? bagApperNum;

    private bool readyToWorkForWorkshop;

    /// <summary>The wait at the entry before the drive in, and when it ends.</summary>
    private Alarm? entryWait;

    private double drivesInAt;

    /// <summary>The next loading step in the bay.</summary>
    private Alarm? nextLoad;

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

    private void CheckBag()
    {
        if (QZGameController.Instance.IsNorthOfForest || !Data.isBusinessmanOpen || Data.BusinessBag)
            return;

        bagApperNum ??= Rng.Shared.Range(Tables.generalConf.carNum[0], Tables.generalConf.carNum[1] + 1);
        if (currentNums < bagApperNum)
            currentNums++;
        else
            AppearBag();
    }

    private void AppearBag()
    {
        if (Bag.Appear(car.Position))
            (currentNums, bagApperNum) = (0, null);
    }

    // The way in, the way out and the sale. What happens between the two ways belongs to the trip.
    private static Vector3[] WayPoints(Node path) => [.. path.Children.Select(point => point.Position)];

    /// <summary>Empties the truck for coins, and answers how many.</summary>
    private static HugeNum SellLoad(float unitPrice)
    {
        var takings = Data.LogInCar * unitPrice;
        var bonus = takings * GameApplication.App.businessCtr.GetBuffFloatVaule();
        Data.LogInCar = 0;
        Data.CoinValue += takings + bonus;
        Display.PlayCoinAnimation(takings, bonus);
        return takings + bonus;
    }

    /// <param name="onTheWay">The truck comes from the bay without a sale, and the display shows it on its way home already.</param>
    private void DriveInFront(bool onTheWay = false)
    {
        if (readyToWorkForWorkshop)
            StartWorkForWorkShop();

        car.Position = trip.WayIn[0];
        var wait = driveInWaitingTime * buff;
        Trace($"{wait}秒后开始驶入");
        Display.BackToHome(wait + (trip.SecondsIn + driveInBackTime) * buff, goesOn: onTheWay);
        drivesInAt = GameTime.Now + wait;
        entryWait = After(wait, () =>
        {
            Trace($"开始驶入, {trip.SecondsIn * buff}秒后到达");
            RunPath(trip.WayIn, trip.SecondsIn, Vector3.Back, trip.Arrive);
        });
    }

    private void DriveOut()
    {
        SetParked(false);
        Trace($"开始驶出, {trip.SecondsOut * buff}秒后驶到目的地");
        Display.ToSellLogs((trip.SecondsOut + driveOutWaitingTime) * buff);
        RunPath(trip.WayOut, trip.SecondsOut, Vector3.Back, WaitAtSalePoint);
    }

    private void WaitAtSalePoint()
    {
        Trace($"开始出售{trip.Cargo}, {driveOutWaitingTime * buff}秒后完成");
        After(driveOutWaitingTime * buff, () =>
        {
            trip.Sell();
            DriveInFront();
        });
    }

    private void RunPath(Vector3[] way, float seconds, Vector3 leadingAxis, Action arrived) =>
        car.MoveAlong(way, seconds * buff, PathResolution).LookingAhead(LookAhead, leadingAxis).Eased(Ease.InOutSine).Then(arrived);

    /// <summary>One kind of round trip.</summary>
    /// <param name="Arrive">Takes over at the end of the way in, and ends by calling <see cref="DriveOut"/>.</param>
    /// <param name="Cargo">What the trace calls the load.</param>
    private sealed record Trip(Vector3[] WayIn, float SecondsIn, Action Arrive, Vector3[] WayOut, float SecondsOut, string Cargo, Action Sell);

    // The trip that collects goods along the row of workshops. Once there is a workshop, the truck makes no other.
    public static bool IsFull => Data.LogInCar >= Capacity;

    /// <summary>Sells whatever is aboard as goods.</summary>
    public static void SellItems()
    {
        if (Data.LogInCar > 0)
            SellLoad(Tables.generalConf.productPrice);
    }

    /// <summary>
    /// Ends the log trade, as the robot takes every log from now on. A truck that waits at the entry takes the road to the
    /// workshops, and one in the bay waits for no more logs; one on its way in or out finishes the trip first.
    /// </summary>
    public void StopWrok()
    {
        readyToWorkForWorkshop = !isWorkForWorkShop;
        if (!readyToWorkForWorkshop)
            return;

        if (entryWait is { IsPending: true })
        {
            StartWorkForWorkShop();
            car.Position = trip.WayIn[0];
            Display.BackToHome((float)(drivesInAt - GameTime.Now) + (trip.SecondsIn + driveInBackTime) * buff, goesOn: true);
        }
        else if (canLoadingLog)
        {
            nextLoad?.Cancel();
            LeaveBay();
        }
    }

    [RadioEvent(QZEvent.WORK_SHOP_UNLOCK)]
    private void HandleOnWorkShopUnlock(int eventId, int shopId, bool unlocked)
    {
        if (unlocked)
            StopWrok();
    }

    private void StartWorkForWorkShop()
    {
        (isWorkForWorkShop, readyToWorkForWorkshop) = (true, false);
        trip = new Trip(
            WayPoints(carWayPointsInWorkshop), driveInTime_workshop, ArriveInYard,
            WayPoints(carWayPointsOutWorkshop), driveOutTime_workshop, "物品", SellGoods);
    }

    private void ArriveInYard()
    {
        DriveToWorkshop(1);
        CheckBag();
    }

    private void DriveToWorkshop(int id)
    {
        var seconds = driveToNextWorkshopTime * buff;
        Trace($"开始驶入工坊_{id}, {seconds}秒后完成");
        car.MoveTo(carWayPointsLoadWorkshop.Children[id - 1].Position with { Y = car.Position.Y }, seconds).Eased(Ease.InOutSine).Then(() =>
        {
            SetParked(true);
            StartLoading();
            Tween.After(BeforeLoading, () => LoadingItems(id)).For(this);
        });
    }

    private void LoadingItems(int id)
    {
        WorkShopCtr.Instance.GetItem(id).warehouse.LoadTruck();
        if (!IsFull && id < PlayerData.WorkShopCount && Data.GetWorkShopUnlock(id + 1))
            Tween.After(BeforeNextWorkshop, () => DriveToWorkshop(id + 1)).For(this);
        else
            LoadCompleted();
    }

    private void LoadCompleted()
    {
        Trace($"装载完成 驶出");
        Tween.After(BeforeLeaving, DriveOut).For(this);
    }

    private void SellGoods()
    {
        SellItems();
        Trace($"卖掉物品");
    }

    // The trip that fetches logs from the factory's bay.
    private static bool IsLogStoreFull => Data.LogValue >= QZGameFormula.StorehouseCapacity(Data.StorehouseLevel);

    /// <summary>The factory calls this whenever a log has flown.</summary>
    public void TryLoadingLogs()
    {
        if (!canLoadingLog || isLoadingLog)
            return;

        StartLoading();
        LoadingLogs();
    }

    private Trip LogTrip() =>
        new(WayPoints(carWayPointsDriveInFront), driveInTime, DriveInBack, WayPoints(carWayPointsDriveOut), driveOutTime, "原木", SellLogs);

    private void ResumeAtBay()
    {
        car.Position = carWayPointsDriveInBack.Children[0].Position;
        DriveInBack();
    }

    private void DriveInBack()
    {
        Trace($"开始倒车, {driveInBackTime * buff}秒后完成");
        RunPath(WayPoints(carWayPointsDriveInBack), driveInBackTime, Vector3.Forward, ArriveInBay);
    }

    private void ArriveInBay()
    {
        if (readyToWorkForWorkshop)
        {
            CheckBag();
            LeaveBay();
            return;
        }

        SetParked(true);
        CheckBag();

        // A factory that stands still sends no log that would start the loading.
        if (Data.StoragedWoodValue <= 0 || IsLogStoreFull)
            TryLoadingLogs();
    }

    private void LoadingLogs()
    {
        Trace($"开始装载");
        if (LoadOnce())
            nextLoad = After(LoadingInterval, LoadingLogs);
        else
            LeaveBay();
    }

    /// <summary>
    /// Drives the load to the sale, except that an empty truck with workshops to serve has nothing to sell: it goes the
    /// way out and straight round to the workshops.
    /// </summary>
    private void LeaveBay()
    {
        if (!readyToWorkForWorkshop || Data.LogInCar > 0)
        {
            DriveOut();
            return;
        }

        SetParked(false);
        Trace($"空车驶出 不去卖 直接去工坊, {trip.SecondsOut * buff}秒后驶到目的地");
        Display.BackToHome((trip.SecondsOut + driveInWaitingTime + driveInTime_workshop + driveInBackTime) * buff);
        RunPath(trip.WayOut, trip.SecondsOut, Vector3.Back, () => DriveInFront(onTheWay: true));
    }

    /// <summary>Answers whether the truck stays for more.</summary>
    private bool LoadOnce()
    {
        var (load, step) = (Data.LogInCar, LoadingStep());
        if (load >= Capacity)
            return Decide(stay: false, $"装载完成 驶出");

        if (Data.LogValue >= step)
        {
            Data.LogValue -= step;
            Data.LogInCar = load + step;
            return Decide(stay: true, $"成功装载一次 等待1秒 当前已装载:{Data.LogInCar}");
        }

        if (load < DriveOutWhenLogReach)
            return Decide(stay: true, $"装载不成功 等待1秒");

        return Data.StoragedWoodValue <= 0 ? Decide(stay: false, $"连木料都没了 不等装载完成 直接去卖") : Decide(stay: true, $"所有条件不成立 等待1秒");

        bool Decide(bool stay, FormattableString why)
        {
            Trace(why);
            return stay;
        }
    }

    private HugeNum LoadingStep()
    {
        var step = Capacity > loadTimes ? Capacity / loadTimes : 1;
        var room = Capacity - Data.LogInCar;
        if (step > room)
            step = room;

        // A full store stops the factory, so it would never come to hold the whole step.
        return step > Data.LogValue && IsLogStoreFull ? Data.LogValue : step;
    }

    private void SellLogs()
    {
        var logs = Data.LogInCar;
        var coins = SellLoad(Tables.generalConf.logPrice);
        Trace($"卖掉原木{logs}个({QZGameController.LogVisibleString(logs)})，获得{coins}金币。 等待{driveInWaitingTime * buff}秒后开始返回\n");
    }
}
