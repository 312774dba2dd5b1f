namespace Brackenrow.Game;

/// <summary>What a box's row is worth to the player as he is now.</summary>
public static class BoxContents
{
    private const int WoodFactor = 8;
    private const int GoldFactor = 5;

    private static GameApplication App => GameApplication.App;

    extension(DropConf box)
    {
        public HugeNum Wood => App.ReadTablesManager.treeDataConfs[App.playerData.ForestLevel - 1].Produce * (box.dropWood * WoodFactor);

        public HugeNum Coins => App.offlineMgr.FactoryEarnSpeed() * (box.dropGold * GoldFactor);

        /// <summary>The one currency that the box pays, whatever else its row names.</summary>
        public AwardType Currency => box switch
        {
            { dropWood: > 0 } => AwardType.wood,
            { dropGem: > 0 } => AwardType.Diamond,
            { dropGold: > 0 } => AwardType.Gold,
            _ => AwardType.None,
        };

        /// <summary>A saved row may name an item that the table does not have; that one is skipped.</summary>
        public IEnumerable<(ItemConf Item, int Count)> Fragments =>
            from drop in (box.drops ?? []).Zip(box.shredNum ?? [])
            let item = App.ReadTablesManager.itemConfs.ElementAtOrDefault(drop.First - 1)
            where item is not null
            select (item, drop.Second);
    }
}
