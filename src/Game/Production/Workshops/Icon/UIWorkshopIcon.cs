namespace Brackenrow.Game;

/// <summary>The card over a workshop: its logs, its goods, the progress of the cycle, and what holds the work up.</summary>
public sealed class UIWorkshopIcon : RadioComponent
{
    private const float ArrowsDelay = 1;
    private const float HandOverInterval = 0.1f;

    /// <summary>Up to this much, wood goes over one by one. Above it, this is the number of shares.</summary>
    private const int Armful = 10;

    /// <summary>Its building type names the workshop.</summary>
    public BuildingIcon buildingIcon = null!;

    public StockCounter logs = null!;
    public StockCounter goods = null!;
    public Node labelStateTip_log_c = null!;
    public Label labelStateTip = null!;
    public Image progress = null!;
    public UIArrowsAnimation arrows = null!;

    /// <summary>The parent of the flying wood icons; without one they fly on the card.</summary>
    public Node? animationContainer;

    private WorkShopItem wsItem = null!;
    private bool isWorking;
    private Tween? arrowsStart;
    private Alarm? nextHandOver;

    private static PlayerData playerData => GameApplication.App.playerData;

    protected override void OnWoken()
    {
        wsItem = WorkShopCtr.Instance.GetItem(buildingIcon.UIType)!;
        wsItem.processAction.Add(UpdateProgress);
        logs.StartAt(playerData.GetWorkShopLogCur(wsItem.shopId));
        goods.StartAt(playerData.GetWSProduct(wsItem.shopId));
        labelStateTip_log_c.Active = progress.Node.Active = false;
    }

    // Arrows that were started while the icon was hidden do not play.
    protected override void OnEnable()
    {
        if (isWorking)
            RestartArrows();
    }

    protected override void OnDestroying() => wsItem.processAction.Remove(UpdateProgress);

    private bool IsMine(int id) => id == wsItem.shopId && playerData.GetWorkShopUnlock(id);

    [RadioEvent(QZEvent.WORK_SHOP_STAGE)]
    private void HandleWSStage(int eventId, int id, int stage)
    {
        if (IsMine(id))
            goods.icon.Sprite = ProductFigures.Row(id, stage).Icon;
    }

    [RadioEvent(QZEvent.WORK_SHOP_LOGCUR)]
    private void HandleWSWood(int eventId, int id, HugeNum amount) => Show(id, logs, amount);

    [RadioEvent(QZEvent.WORK_SHOP_PRODUCT)]
    private void HandleWSProduct(int eventId, int id, HugeNum amount) => Show(id, goods, amount);

    [RadioEvent(QZEvent.WORK_SHOP_WARE_MAX)]
    private void HandleWSWareMax(int eventId, int id)
    {
        if (IsMine(id))
            CheckWorkingInfoStat();
    }

    private void Show(int id, StockCounter counter, HugeNum amount)
    {
        if (!IsMine(id))
            return;

        counter.Show(amount);
        CheckWorkingInfoStat();
    }

    private void UpdateProgress(float share)
    {
        if (Node.ActiveInHierarchy)
            progress.FillAmount = share;
    }

    private void CheckWorkingInfoStat()
    {
        var (isNotEnoughLog, isProductFull) = (!wsItem.isEnoughOne(), !wsItem.warehouse.CheckEnoughAddOne());
        logs.Warn(isNotEnoughLog);
        goods.Warn(isProductFull);
        var isHeldUp = labelStateTip_log_c.Active = isNotEnoughLog || isProductFull;
        if (isHeldUp)
            LocalizeTool.ChangeTerm(labelStateTip, isProductFull ? LocTermKeys.D_Tip_FactoryStorehouseFull : LocTermKeys.D_Tip_NoTimber);

        if (isWorking != isHeldUp)
            return;

        progress.Node.Active = isWorking = !isHeldUp;
        progress.FillAmount = 0;
        RestartArrows();
    }

    private void RestartArrows()
    {
        arrows.StopWrok();
        arrowsStart?.Kill();
        if (isWorking)
            arrowsStart = Tween.After(ArrowsDelay, () => arrows.StartWork(playerData.GetADTime(ADBufferType.ad_goods_time) > 0)).For(this);
    }

    // An icon that hangs under the factory's own takes the player's wood for the factory, for as long as that is in view.
    private bool isWoodFactory => Node.Parent?.Name == "BuildingIcon_WoodSale";

    [RadioEvent(QZEvent.ON_OBJECT_VISIBLE)]
    private void OnObjectVisible(int eventId, UITrigger.BuildingType type)
    {
        if (type == UITrigger.BuildingType.WoodSale && isWoodFactory)
            StartCollectWood();
    }

    [RadioEvent(QZEvent.ON_OBJECT_INVISIBLE)]
    private void OnObjectInvisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UITrigger.BuildingType.WoodSale || !isWoodFactory)
            return;

        arrows.StopWrok();
        nextHandOver?.Cancel();
    }

    private void StartCollectWood()
    {
        nextHandOver?.Cancel();
        var carried = playerData.WoodValue;
        if (carried <= 0)
            return;

        WoodCollectAnimation.HandOver(carried > Armful ? carried / Armful : 1, animationContainer ?? Node, logs.icon.Node);
        if (playerData.WoodValue > 0)
            nextHandOver = After(HandOverInterval, StartCollectWood);

        UIAudio.WorldSound(QZResources.SND_FANGMUTOU);
    }
}
