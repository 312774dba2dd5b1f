namespace Brackenrow.Game;

// The trip that fetches logs from the factory's bay.
public sealed partial class CarBehavior
{
    private const float LoadingInterval = 1;

    // Each holds its way points as children, in driving order.
    public Node carWayPointsDriveInFront = null!, carWayPointsDriveInBack = null!, carWayPointsDriveOut = null!;

    public float driveInTime = 5;
    public float driveInBackTime = 5;
    public float driveOutTime = 5;

    /// <summary>The steps in which the truck fills.</summary>
    public int loadTimes = 20;

    /// <summary>The least load with which the truck leaves before it is full.</summary>
    public int DriveOutWhenLogReach = 1;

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
            After(LoadingInterval, LoadingLogs);
        else
            DriveOut();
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
