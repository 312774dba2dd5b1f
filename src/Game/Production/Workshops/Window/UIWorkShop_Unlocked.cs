namespace Brackenrow.Game;

/// <summary>The panel that sells a workshop's next level and, after the last level, its next product.</summary>
public sealed class UIWorkShop_Unlocked : UpgradeView
{
    /// <summary>The current product. It holds the panel's workshop, stage and level.</summary>
    public WSProdInfoPanel info1 = null!;

    /// <summary>The next product.</summary>
    public WSProdInfoPanel info2 = null!;

    public Button button = null!;
    public Label btnLabel = null!;
    public Label upCost = null!;

    /// <summary>The price with its coin.</summary>
    public Node costRow = null!;

    private HugeNum Price => info1.Product.UpgradePriceAt(info1.lv);

    public void FlashUI(int shopId, int stage, int lv)
    {
        var atTop = lv >= ProductFigures.Row(shopId, stage).maxLevel;
        info1.SetData(shopId, stage, lv, atTop ? WSProdInfoPanel.InfoType.Light : WSProdInfoPanel.InfoType.Arrow);
        info2.Node.Active = atTop && !IsWeaponMax();
        if (info2.Node.Active)
            info2.SetData(shopId, stage + 1, 1, WSProdInfoPanel.InfoType.Green);

        FlashButton();
    }

    public bool IsLvMax() => info1.lv >= info1.Product.maxLevel;

    /// <summary>The last level of the last product.</summary>
    public bool IsWeaponMax() => IsLvMax() && info1.Product.IsLastStage;

    public void UpGrade()
    {
        if (IsWeaponMax() || !TryPay(Price))
            return;

        var (id, lv) = (info1.WsId, info1.lv);
        if (IsLvMax())
        {
            playerData.SetWorkShopStage(id, info1.stage + 1);
            playerData.SetWorkShopLevel(id, 1);
        }
        else
        {
            playerData.SetWorkShopLevel(id, lv + 1);
            TarvinGameAnalytics.tarvin_game_otherlevelup("工坊升级", $"工坊{id}号升级", lv, lv + 1);
        }
    }

    protected override void OnWoken()
    {
        base.OnWoken();
        button.Bind(UpGrade, QZResources.SND_GONGFANGSHENGJI);
    }

    protected override void OnLanguageChanged()
    {
        info1.FlashInfo();
        info2.FlashInfo();
    }

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void HandleCoinValue(int eventId, HugeNum coins)
    {
        if (Node.ActiveInHierarchy)
            FlashButton();
    }

    // A new stage always brings a new level, so this one listener follows both.
    [RadioEvent(QZEvent.WORK_SHOP_LEVEL)]
    private void HandleWSLevel(int eventId, int id, int level)
    {
        if (id == info1.WsId && Node.ActiveInHierarchy)
            FlashUI(id, playerData.GetWorkShopStage(id), level);
    }

    private void FlashButton()
    {
        costRow.Active = !IsWeaponMax();
        if (IsWeaponMax())
        {
            LocalizeTool.GetLocalizeComponent(btnLabel).Term = null;
            (btnLabel.Text, button.Interactable) = ("MAX", false);
        }
        else
        {
            upCost.Text = Price.ToStringUp();
            ShowOffer(button, btnLabel, Price);
        }
    }
}
