namespace Brackenrow.Game;

/// <summary>A workshop's store of finished goods, shown as a pile that grows with it.</summary>
public sealed class WSWarehouse : RadioComponent
{
    public WorkShopItem workShopItem = null!;

    /// <summary>The pieces of the pile, in the order in which they appear.</summary>
    public Node[] products = [];

    public int wsId = 1;

    public HugeNum maxWeight { get; private set; } = 10000;

    public HugeNum wareData
    {
        get => GameApplication.App.playerData.GetWSProduct(wsId);
        set => GameApplication.App.playerData.SetWSProduct(wsId, value);
    }

    public void Add(HugeNum n) => wareData += n;

    /// <summary>Takes nothing, and answers false, when there is not that much.</summary>
    public bool Sub(HugeNum n)
    {
        if (wareData < n)
            return false;

        wareData -= n;
        return true;
    }

    public bool CheckEnoughAddOne() => wareData + WorkShopItem.Crumb < maxWeight;

    /// <summary>Moves as many goods onto the truck as it has room for. Answers whether there were any to move.</summary>
    public bool LoadTruck()
    {
        var playerData = GameApplication.App.playerData;
        var amount = HugeNum.Min(wareData, QZGameFormula.CarCapacity(playerData.CarCapacityLevel) - playerData.LogInCar);
        if (amount <= 0 || !Sub(amount))
            return false;

        playerData.LogInCar += amount;
        return true;
    }

    [RadioEvent(QZEvent.WORK_SHOP_LEVEL)]
    private void HandleWSLv(int eventId, int id, int level)
    {
        if (id != wsId || workShopItem is not { unlock: true, prodConf: { } product })
            return;

        maxWeight = product.CapacityAt(level);
        ShowPile(wareData);
        Radio.Emit(QZEvent.WORK_SHOP_WARE_MAX, wsId);
    }

    [RadioEvent(QZEvent.WORK_SHOP_PRODUCT)]
    private void HandleWareHouse(int eventId, int id, HugeNum goods)
    {
        if (id == wsId)
            ShowPile(goods);
    }

    private void ShowPile(HugeNum goods)
    {
        for (var i = 0; i < products.Length; i++)
            products[i].Active = goods * products.Length > maxWeight * i;
    }
}
