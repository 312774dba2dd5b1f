namespace Brackenrow.Game;

// The trip that collects goods along the row of workshops. Once there is a workshop, the truck makes no other.
public sealed partial class CarBehavior
{
    private const float BeforeLoading = 0.5f;
    private const float BeforeNextWorkshop = 1;
    private const float BeforeLeaving = 0.5f;

    // Each holds its way points as children. The loading points are in the order of the workshops.
    public Node carWayPointsInWorkshop = null!, carWayPointsLoadWorkshop = null!, carWayPointsOutWorkshop = null!;

    public float driveInTime_workshop = 8;
    public float driveToNextWorkshopTime = 1.8f;
    public float driveOutTime_workshop = 11;

    private bool readyToWorkForWorkshop;

    public static bool IsFull => Data.LogInCar >= Capacity;

    /// <summary>Sells whatever is aboard as goods.</summary>
    public static void SellItems()
    {
        if (Data.LogInCar > 0)
            SellLoad(Tables.generalConf.productPrice);
    }

    /// <summary>Ends the log trade after the trip that is under way.</summary>
    public void StopWrok() => readyToWorkForWorkshop = !isWorkForWorkShop;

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
}
