namespace Brackenrow.Game;

/// <summary>The panel that sells a planned workshop.</summary>
public sealed class UIWorkShop_Locked : UpgradeView
{
    /// <summary>Shows what the workshop will make first.</summary>
    public Image icon = null!;

    public Label cost = null!;
    public Button button = null!;
    public Label btnLabel = null!;
    public UIWorkShop_Unlocked unLockUI = null!;

    private int wsId = 1;

    private HugeNum Price => Tables.workShopConfs[wsId - 1].Cost;

    public void FlashUI(int wsId)
    {
        this.wsId = wsId;
        icon.Sprite = ProductFigures.Row(wsId, 1).Icon;
        cost.Text = Price.ToStringUp();
        FlashBtnState();
    }

    public void Unlock()
    {
        if (!TryPay(Price))
            return;

        TarvinGameAnalytics.tarvin_game_unlock($"工坊{wsId}");
        playerData.UnLockWorkShop(wsId);
        playerData.SetWorkShopStage(wsId, 1);
        playerData.SetWorkShopLevel(wsId, 1);

        // Written back for their events, which the workshop and its icon ignored while it was locked.
        playerData.SetWorkShopLogCur(wsId, playerData.GetWorkShopLogCur(wsId));
        playerData.SetWSProduct(wsId, playerData.GetWSProduct(wsId));

        // Written back too, which stores the purchase at once: the charge alone waits for the end of the step.
        playerData.CoinValue = playerData.CoinValue;

        Node.Active = false;
        unLockUI.FlashUI(wsId, stage: 1, lv: 1);
        unLockUI.Node.Active = true;
        if (wsId < PlayerData.WorkShopCount)
            playerData.PlanWorkShop(wsId + 1);
    }

    protected override void OnWoken()
    {
        base.OnWoken();
        button.Bind(Unlock, QZResources.SND_GONGFANGSHENGJI);
    }

    protected override void OnEnable() => FlashBtnState();

    protected override void OnLanguageChanged() => FlashBtnState();

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void HandleCoinValue(int eventId, HugeNum coins)
    {
        if (Node.ActiveInHierarchy)
            FlashBtnState();
    }

    private void FlashBtnState() => ShowOffer(button, btnLabel, Price, LocTermKeys.D_Button_Unlock);
}
