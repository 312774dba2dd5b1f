/*
 * Keeps the state of each workshop in the save store, under a key made from the kind of value and
 * the shop's id. Getters read the store directly, with no cache, and fall back to a new shop's
 * values. Setters go through PublishWorkShop, which stores and then emits. At scene start, Start
 * has AnnounceWorkShop emit the saved state of every shop.
 */
namespace Brackenrow.Game;

// The workshops, by their ids from 1.
public sealed partial class PlayerData
{
    /// <summary>
    /// The last id, not one past it: the loops that announce the shops and check their saved
    /// numbers run from 1 to 5 inclusive.
    /// </summary>
    public const int WorkShopCount = 5;

    /// <summary>Whether the workshop's plot is on offer.</summary>
    public bool GetWorkShopPlan(int shopId) => shopId == 1 || gameSave.Get(QZSaveKey.wS_Plan.ForWorkShop(shopId), false);

    public void PlanWorkShop(int shopId) => PublishWorkShop(QZSaveKey.wS_Plan, shopId, true, QZEvent.WORK_SHOP_PLAN);

    public bool GetWorkShopUnlock(int shopId) => gameSave.Get(QZSaveKey.wS_Unlock.ForWorkShop(shopId), false);

    public void UnLockWorkShop(int shopId) => PublishWorkShop(QZSaveKey.wS_Unlock, shopId, true, QZEvent.WORK_SHOP_UNLOCK);

    /// <summary>
    /// Without a saved stage the shop is at stage 1, as stages and levels count from 1.
    /// </summary>
    public int GetWorkShopStage(int shopId) => gameSave.Get(QZSaveKey.wS_Stage.ForWorkShop(shopId), 1);

    public void SetWorkShopStage(int shopId, int stage) => PublishWorkShop(QZSaveKey.wS_Stage, shopId, stage, QZEvent.WORK_SHOP_STAGE);

    public int GetWorkShopLevel(int shopId) => gameSave.Get(QZSaveKey.wS_Level.ForWorkShop(shopId), 1);

    public void SetWorkShopLevel(int shopId, int level) => PublishWorkShop(QZSaveKey.wS_Level, shopId, level, QZEvent.WORK_SHOP_LEVEL);

    /// <summary>The logs that wait in the workshop.</summary>
    public HugeNum GetWorkShopLogCur(int shopId) => gameSave.Get<HugeNum>(QZSaveKey.wS_LogCur.ForWorkShop(shopId), 0);

    public void SetWorkShopLogCur(int shopId, HugeNum value) => PublishWorkShop(QZSaveKey.wS_LogCur, shopId, value, QZEvent.WORK_SHOP_LOGCUR);

    /// <summary>The goods in the workshop's warehouse.</summary>
    public HugeNum GetWSProduct(int wsId) => gameSave.Get<HugeNum>(QZSaveKey.wS_WareHouse.ForWorkShop(wsId), 0);

    public void SetWSProduct(int wsId, HugeNum value) => PublishWorkShop(QZSaveKey.wS_WareHouse, wsId, value, QZEvent.WORK_SHOP_PRODUCT);

    /// <summary>
    /// Stores before it emits, so a listener that reads the value back finds the new one. The event
    /// carries the shop's id first, then the value.
    /// </summary>
    private void PublishWorkShop<T>(QZSaveKey key, int shopId, T value, int eventId)
    {
        gameSave.Set(key.ForWorkShop(shopId), value);
        Radio.Emit(eventId, shopId, value);
    }

    /// <summary>
    /// All six values are read before the first event goes out, so each event carries the state as
    /// it was at the start, even if a listener changes something in between.
    /// </summary>
    private void AnnounceWorkShop(int id)
    {
        var (plan, unlock, stage, level) = (GetWorkShopPlan(id), GetWorkShopUnlock(id), GetWorkShopStage(id), GetWorkShopLevel(id));
        var (logs, goods) = (GetWorkShopLogCur(id), GetWSProduct(id));
        Radio.Emit(QZEvent.WORK_SHOP_PLAN, id, plan);
        Radio.Emit(QZEvent.WORK_SHOP_UNLOCK, id, unlock);
        Radio.Emit(QZEvent.WORK_SHOP_STAGE, id, stage);
        Radio.Emit(QZEvent.WORK_SHOP_LEVEL, id, level);
        Radio.Emit(QZEvent.WORK_SHOP_LOGCUR, id, logs);
        Radio.Emit(QZEvent.WORK_SHOP_PRODUCT, id, goods);
    }
}
