namespace Brackenrow.Game;

public sealed partial class LimitStoreCtr
{
    public enum CostType { None, Gold, Gem, Ad }

    /// <summary>One slot of an offer. Its public fields are the saved form.</summary>
    public sealed class LSItemData
    {
        public LSConf? conf;
        public HugeNum itemNum = HugeNum.one;

        /// <summary>Always gems: how a slot is paid for is up to its widget.</summary>
        public CostType costType = CostType.Gem;

        /// <summary>Not bought yet.</summary>
        public bool isEnough = true;

        /// <summary>The item on offer, if the slot holds a fragment.</summary>
        public ItemConf? Fragment() =>
            conf?.type == LSConf.LSItemType.Chip ? GameApplication.App.ReadTablesManager.itemConfs[conf.itemID - 1] : null;

        /// <summary>A fragment that the player has meanwhile collected in full counts as sold, as buying it would give nothing.</summary>
        public bool IsForSale() =>
            isEnough && conf is not null && (Fragment() is not { } item || GameApplication.App.playerData.GetItemNum(item.id) < item.dropNum);
    }
}
