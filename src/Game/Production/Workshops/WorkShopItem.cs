namespace Brackenrow.Game;

/// <summary>A workshop, which turns a batch of logs into as many goods in every cycle. This part is the production.</summary>
public sealed partial class WorkShopItem : TranslatedView
{
    /// <summary>Less than this of logs, or of room, counts as none.</summary>
    public const float Crumb = 0.1f;

    public int shopId;
    public WSWarehouse warehouse = null!;

    /// <summary>Told the progress of the cycle, from 0 to 1, on every frame of work.</summary>
    public readonly List<Action<float>> processAction = [];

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

    protected override void OnWake()
    {
        base.OnWake();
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
}
