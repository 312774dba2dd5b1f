namespace Brackenrow.Game;

/// <summary>What a workshop takes, makes and holds at a level of one product.</summary>
public static class ProductFigures
{
    private static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    public static ProductConf Row(int shopId, int stage) => Tables.productConfDic[shopId][stage];

    extension(ProductConf product)
    {
        public bool IsLastStage => product.stage == Tables.productConfDic[product.workShopId].Count;

        public string IconName => $"Workshop_Icon_{product.workShopId}_{product.stage}";

        public Sprite? Icon => QZResources.Instance.wsIconAtlas.Find(product.IconName);

        public HugeNum LogsAt(int level) => product.CostWood * level;

        public HugeNum LogCapacityAt(int level) => product.CostWood * Tables.generalConf.workShopLogCap * level;

        public HugeNum BatchAt(int level) => product.Weight * level;

        public HugeNum CapacityAt(int level) => product.Weight * product.wareMaxRatio * level;

        public HugeNum CoinsPerMinuteAt(int level) =>
            product.BatchAt(level) * (60f / Tables.workShopConfs[product.workShopId - 1].time) * Tables.generalConf.productPrice;

        /// <summary>The price of the next level, or after the last level that of the next product.</summary>
        public HugeNum UpgradePriceAt(int level) => level < product.maxLevel ? product.UpCost * product.UpCostGrow.Pow(level) : product.StageCost;
    }
}
