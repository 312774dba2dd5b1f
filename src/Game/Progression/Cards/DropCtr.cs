namespace Brackenrow.Game;

/// <summary>Decides which fragments trees, the bag and the store give, and hands each to its collection.</summary>
public sealed class DropCtr
{
    private const string TAG = "DropCtr";
    private const int DefaultPityLimit = 1000;

    private GameApplication _app = null!;
    private List<ItemConf> droppItems = [];
    private List<ItemConf> droppItemsBussi = [];

    private ReadTablesManager Tables => _app.ReadTablesManager;

    private GeneralConf General => Tables.generalConf;

    private float dropRate => General.dropValue;

    private int baodi => General.baodi == 0 ? DefaultPityLimit : General.baodi;

    public void Init(GameApplication app)
    {
        _app = app;
        Radio.Subscribe(this);
        UpdateDropList(QZEvent.UPDATE_DROPLIST);
    }

    /// <summary>The roll for a felled tree. A long run of misses ends in a certain drop.</summary>
    public void DropNormalItem(Vector3 vector)
    {
        if (droppItems.Count == 0)
            return;

        if (Rng.Shared.Chance(dropRate) || ++_app.playerData.Tree_BaoDi >= baodi)
            dropNormal(vector);
    }

    public void GetDropItem(ItemConf conf, string reason)
    {
        _app.Collection(conf.itemtype)?.DropNewFrag(conf);
        if (!_app.playerData.CardBtnStatus)
            _app.playerData.CardBtnStatus = true;

        TarvinGameAnalytics.tarvin_game_itemflow(1, conf.id, conf.name, 1, 1, 0, reason);
        Log.Info("掉落碎片==========" + conf.name);
    }

    /// <summary>Grants one fragment, whatever the count, unless the player has enough of it.</summary>
    public void DropShopItem(int itemId, int count)
    {
        if (Array.Find(Tables.itemConfs, item => item.id == itemId) is { } conf && _app.playerData.GetItemNum(itemId) < conf.dropNum)
            GetDropItem(conf, "购买");
    }

    /// <summary>The fragment for a new bag; none once the businessman's cards are complete.</summary>
    public ItemConf? DropBusinessmanItem() => calculateWeight(droppItemsBussi);

    /// <summary>How many fragments a new bag holds.</summary>
    public int CountCarDropNum() => General.fragmentsNum.ElementAtOrDefault(Rng.Shared.WeightedIndex(General.fragmentsWeights));

    /// <summary>The fragments of a kind that the store may offer.</summary>
    public List<ItemConf> ShopNeedList(int itemType) => (ItemType)itemType switch
    {
        ItemType.skill => _app.skilMgr.ShopNeed().FindAll(item => item.stage <= _app.playerData.ForestLevel),
        ItemType.pet => _app.petMgr.ShopNeed(),
        ItemType.businessman => droppItemsBussi,
        _ => [],
    };

    public DropConf? GetDropConf(int id)
    {
        var row = Tables.dropConfs.ElementAtOrDefault(id - 1);
        if (row is null)
            Log.Error($"{TAG}dropId {id}  .... length {Tables.dropConfs.Length}");

        return row;
    }

    private static ItemConf? calculateWeight(List<ItemConf> items) =>
        items.ElementAtOrDefault(Rng.Shared.WeightedIndex(items.ConvertAll(item => item.weight)));

    [RadioEvent(QZEvent.UPDATE_DROPLIST)]
    private void UpdateDropList(int eventid)
    {
        droppItems = ShopNeedList((int)ItemType.skill).FindAll(item => item.stage >= 1);
        UpdateDropList(eventid, ItemType.businessman);
    }

    [RadioEvent(QZEvent.UPDATE_DROPLIST)]
    private void UpdateDropList(int eventid, ItemType type)
    {
        if (type == ItemType.businessman)
            droppItemsBussi = _app.businessCtr.ShopNeed();
    }

    private void dropNormal(Vector3 vector)
    {
        _app.playerData.Tree_BaoDi = 0;
        UpdateDropList(QZEvent.UPDATE_DROPLIST);
        if (calculateWeight(droppItems) is not { } pick)
            return;

        Radio.Emit(QZEvent.FRAGMENT_FLY, vector);
        GetDropItem(pick, "掉落");
    }
}
