namespace Brackenrow.Game;

/// <summary>Draws a new offer from the shop table by weight: wood, coins, and fragments that the player still wants.</summary>
public static class OfferPicker
{
    /// <summary>A wood row's quantity counts in armfuls of this many trees.</summary>
    private const int TreesPerUnit = 8;

    private static GameApplication App => GameApplication.App;

    public static LimitStoreCtr.LSItemData[] Pick()
    {
        var wanted = Enum.GetValues<ItemType>().SelectMany(kind => App.dropCtr.ShopNeedList((int)kind)).Select(item => item.id).ToHashSet();
        var ableConfs = App.ReadTablesManager.lSConfs.FindAll(row => row.type != LSConf.LSItemType.Chip || wanted.Contains(row.itemID));
        return [.. Enumerable.Range(0, LimitStoreCtr.SlotCount).Select(_ => RefreshOneConf(ableConfs))];
    }

    private static LimitStoreCtr.LSItemData RefreshOneConf(List<LSConf> ableConfs)
    {
        if (ableConfs.ElementAtOrDefault(Rng.Shared.WeightedIndex(ableConfs.ConvertAll(row => row.itemWeight))) is not { } conf)
            return new LimitStoreCtr.LSItemData();

        if (conf.type == LSConf.LSItemType.Chip)
            ableConfs.Remove(conf);

        return new LimitStoreCtr.LSItemData { conf = conf, itemNum = Quantity(conf) };
    }

    private static HugeNum Quantity(LSConf row) => row.type switch
    {
        LSConf.LSItemType.Wood => App.ReadTablesManager.treeDataConfs[App.playerData.ForestLevel - 1].Produce * TreesPerUnit * row.ItemNum,
        LSConf.LSItemType.Gold => App.offlineMgr.FactoryEarnSpeed() * row.ItemNum,
        _ => HugeNum.one,
    };
}
