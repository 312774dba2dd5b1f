/*
 * Turns bus events into changes of the fields that production and the signs read. Workshop events
 * carry an id, and handlers drop those meant for another workshop; coin and boost events have
 * none. Changes of level, logs, goods or room end in FlashWorkingStage, which decides anew whether
 * the cycle runs.
 */
namespace Brackenrow.Game;

// The workshop follows the saved state. Plan, unlock, stage and level arrive in that order, and each needs the one before.
public sealed partial class WorkShopItem
{
    /// <summary>The plot is on offer.</summary>
    public bool plan { get; private set; }

    public bool unlock { get; private set; }

    /// <summary>
    /// Stage, level and stock events for a locked workshop are dropped, not kept for later.
    /// </summary>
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
            // Reads plan once the delay is over, so a plot offered again within 0.3 seconds keeps
            // its trigger.
            Tween.After(0.3f, () => trigger.Active = plan).For(Node);
        }
    }

    [RadioEvent(QZEvent.WORK_SHOP_UNLOCK)]
    private void Handle_Unlock(int eventId, int id, bool unlocked)
    {
        if (id != shopId || !plan)
            return;

        unlock = unlocked;
        // This can only stop work. Starting is left to FlashWorkingStage, once a product is known.
        isWorking &= unlock;
        ShowBuilding();
        if (unlock)
            UIIconTrigger_WS.Show(WorkShopCtr.TypeOf(shopId));
    }

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void Handle_Token1(int eventId, HugeNum coins)
    {
        // Coins only affect the colour of the price, which matters while the plot is for sale.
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
        // Without a product there is no log capacity to work out. Otherwise the timer returns to a
        // full cycle, so progress in the current one is lost.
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

    /// <summary>
    /// The amount in the event is ignored, as the shared handler reads the warehouse itself.
    /// </summary>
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
        // Takes effect in the middle of a cycle, because OnFrame reads the flag on every frame of
        // work and then takes off twice the time.
        if (boost == ADBufferType.ad_goods_time)
            isDoubleSpeed = runs;
    }
}
