using System.Globalization;

namespace Brackenrow.Game;

/// <summary>A workshop, which turns a batch of logs into as many goods in every cycle, and what stands on its plot as the saved state has it.</summary>
public sealed class WorkShopItem : TranslatedView
{
    /// <summary>Less than this of logs, or of room, counts as none.</summary>
    public const float Crumb = 0.1f;

    private const string Coin = "<sprite name=icon_gold>";

    public int shopId;
    public WSWarehouse warehouse = null!;

    /// <summary>Told the progress of the cycle, from 0 to 1, on every frame of work.</summary>
    public readonly List<Action<float>> processAction = [];

    /// <summary>The zone that opens the workshop window.</summary>
    public Node trigger = null!;

    /// <summary>The plot while it is for sale.</summary>
    public Node locker = null!;

    public Node house = null!;
    public Label price = null!;
    public Label productionSpeed = null!;
    public Label productInfo = null!;

    private WorkShopConf conf = null!;
    private int onceCount = 1;
    private bool isDoubleSpeed;
    private float timer;

    /// <summary>None until the workshop is unlocked.</summary>
    public ProductConf? prodConf { get; private set; }

    public bool isWorking { get; private set; }

    public HugeNum logMax { get; private set; }

    public HugeNum logCur
    {
        get => playerData.GetWorkShopLogCur(shopId);
        set => playerData.SetWorkShopLogCur(shopId, value);
    }

    public bool isLogFull => logCur >= logMax;

    public HugeNum Short => logMax - logCur;

    public float madeDelay => conf.time;

    public void AddWood(HugeNum count) => logCur = HugeNum.Min(logCur + count, logMax);

    /// <summary>How much of an offer of logs there is room for, in a workshop that is not full.</summary>
    public HugeNum Wanted(HugeNum offer) => HugeNum.Min(Short, offer);

    public bool isEnoughOne() => prodConf is not null && logCur > Crumb;

    protected override void OnWoken()
    {
        base.OnWoken();
        conf = Tables.workShopConfs[shopId - 1];
        isDoubleSpeed = playerData.GetADTime(ADBufferType.ad_goods_time) > 0;
        (price.Text, price.Color) = ("", Color.Black);
        locker.Active = house.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isWorking)
            return;

        timer -= isDoubleSpeed ? 2 * GameTime.Delta : GameTime.Delta;
        if (timer <= 0)
        {
            timer += madeDelay;
            Product();
        }

        foreach (var report in processAction)
            report(1 - timer / madeDelay);
    }

    private void Product()
    {
        var amount = HugeNum.Min(HugeNum.Min(warehouse.maxWeight - warehouse.wareData, logCur), prodConf!.BatchAt(onceCount));
        if (amount <= 0)
            return;

        logCur -= amount;
        warehouse.Add(amount);
    }

    private void FlashWorkingStage()
    {
        if (!isWorking)
            timer = madeDelay;

        isWorking = isEnoughOne() && warehouse.CheckEnoughAddOne();
    }

    // The workshop follows the saved state. Plan, unlock, stage and level arrive in that order, and each needs the one before.
    /// <summary>The plot is on offer.</summary>
    public bool plan { get; private set; }

    public bool unlock { get; private set; }

    private bool IsOpen(int id) => id == shopId && unlock;

    [RadioEvent(QZEvent.WORK_SHOP_PLAN)]
    private void HanldePlanId(int eventId, int id, bool planned)
    {
        if (id != shopId)
            return;

        plan = planned;
        if (plan)
        {
            trigger.Active = true;
            ShowBuilding();
            FlashBuildPrick();
        }
        else
        {
            Tween.After(0.3f, () => trigger.Active = plan).For(Node);
        }
    }

    [RadioEvent(QZEvent.WORK_SHOP_UNLOCK)]
    private void Handle_Unlock(int eventId, int id, bool unlocked)
    {
        if (id != shopId || !plan)
            return;

        unlock = unlocked;
        isWorking &= unlock;
        ShowBuilding();
        if (unlock)
            UIIconTrigger_WS.Show(WorkShopCtr.TypeOf(shopId));
    }

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void Handle_Token1(int eventId, HugeNum coins)
    {
        if (plan && !unlock)
            FlashBuildPrick();
    }

    [RadioEvent(QZEvent.WORK_SHOP_STAGE)]
    private void HandleStage(int eventId, int id, int stage)
    {
        if (!IsOpen(id))
            return;

        prodConf = ProductFigures.Row(shopId, stage);
        FlashProductInfo();
    }

    [RadioEvent(QZEvent.WORK_SHOP_LEVEL)]
    private void HandleLevelChanged(int eventId, int id, int level)
    {
        if (!IsOpen(id) || prodConf is null)
            return;

        (timer, onceCount, logMax) = (madeDelay, level, prodConf.LogCapacityAt(level));
        FlashWorkingStage();
        FlashLabels();
    }

    [RadioEvent(QZEvent.WORK_SHOP_LOGCUR)]
    private void HandleWSWood(int eventId, int id, HugeNum logs)
    {
        if (IsOpen(id))
            FlashWorkingStage();
    }

    [RadioEvent(QZEvent.WORK_SHOP_PRODUCT)]
    private void HandleWareChange(int eventId, int id, HugeNum goods) => HandleWSWareMax(eventId, id);

    // A larger warehouse restarts a workshop that was full; a smaller one, after a change of product, can stop it.
    [RadioEvent(QZEvent.WORK_SHOP_WARE_MAX)]
    private void HandleWSWareMax(int eventId, int id)
    {
        if (!IsOpen(id))
            return;

        FlashProductInfo();
        FlashWorkingStage();
    }

    [RadioEvent(QZEvent.ADBUFF_CHANGE_EVENT)]
    private void HandleAdDoubleSpeed(int eventId, ADBufferType boost, bool runs)
    {
        if (boost == ADBufferType.ad_goods_time)
            isDoubleSpeed = runs;
    }

    // What stands on the plot, and what its signs say.
    public void FlashProductInfo()
    {
        if (prodConf is null)
            return;

        productInfo.Text = string.Format(
            CultureInfo.InvariantCulture, LocTerms.D_WareHouseStock, Language.Translate(prodConf.name), warehouse.wareData, warehouse.maxWeight);
    }

    protected override void OnLanguageChanged() => FlashLabels();

    private void FlashLabels()
    {
        FlashProductSpeedInfo();
        FlashProductInfo();
    }

    private void FlashProductSpeedInfo()
    {
        if (prodConf is not null)
            productionSpeed.Text = $"{LocTerms.D_OutputValue}\n{Coin}{prodConf.CoinsPerMinuteAt(onceCount)}{LocTerms.D_PreMin}";
    }

    private void FlashBuildPrick()
    {
        if (price.Text.Length == 0)
            price.Text = Coin + conf.Cost;

        price.Color = playerData.CoinValue >= conf.Cost ? QZResources.Instance.PriceColor : QZResources.Instance.PriceColorLock;
    }

    private void ShowBuilding() => (locker.Active, house.Active) = (!unlock, unlock);
}
