namespace Brackenrow.Game;

/// <summary>Finds a workshop by its id or by its building type.</summary>
public sealed class WorkShopCtr : MBSingleton<WorkShopCtr>
{
    /// <summary>In id order.</summary>
    public List<WorkShopItem> wSItems = [];

    public override int LaunchOrder => LaunchOrders.Controllers;

    public static UITrigger.BuildingType TypeOf(int wsId) => UITrigger.BuildingType.WorkShop1 + (wsId - 1);

    public WorkShopItem GetItem(int wsId) => wSItems[wsId - 1];

    public WorkShopItem? GetItem(UITrigger.BuildingType type) => wSItems.Find(item => TypeOf(item.shopId) == type);

    /// <summary>Numbers the workshops under this node, with their warehouses and icon triggers, in the order in which they stand.</summary>
    public void Bind()
    {
        wSItems = Node.GetAllInChildren<WorkShopItem>(includeInactive: true);
        foreach (var (index, item) in wSItems.Index())
        {
            item.warehouse.wsId = item.shopId = index + 1;
            item.Node.GetInChildren<UIIconTrigger_WS>(includeInactive: true).buildingType = TypeOf(item.shopId);
        }
    }
}
