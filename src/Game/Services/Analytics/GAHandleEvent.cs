/*
 * Turns game events into analytics calls, one handler to an event, and keeps no state. Window
 * events become page begins and ends, while the outfit, weapon, workshop and ad events go out
 * under a shared event name with an action as key and a number or code as value. Nothing here
 * subscribes to the bus, so the handlers run only once the object is registered with it.
 */
using static Brackenrow.Game.GameAnalytics.UmengEvent;

namespace Brackenrow.Game;

/// <summary>Reports bus events to analytics, so that the code that raises them need not.</summary>
public sealed class GAHandleEvent
{
    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node sender) => GameAnalytics.PageBegin(type.ToString());

    /// <summary>
    /// The page name must equal the one that OnShowUI sent, so both take it from the enum's name;
    /// renaming a building type renames its page.
    /// </summary>
    [RadioEvent(QZEvent.UI_HIDE)]
    private void OnHideUI(int eventId, UITrigger.BuildingType type) => GameAnalytics.PageEnd(type.ToString());

    [RadioEvent(QZEvent.CLOTH_UNLOCK)]
    private void OnClothUnlock(int eventId, int id) => UmengAnalysis.EventWithArgs(wardrobe, "unlock", id);

    [RadioEvent(QZEvent.CLOTH_BUY)]
    private void OnClothBuy(int eventId, int id) => UmengAnalysis.EventWithArgs(wardrobe, "buy", id);

    [RadioEvent(QZEvent.CLOTH_WAR)]
    private void OnClothWear(int eventId, int id) => UmengAnalysis.EventWithArgs(wardrobe, "wear", id);

    [RadioEvent(QZEvent.WEAPON_CODE)]
    private void OnWeaponCode(int eventId, int code) => UmengAnalysis.EventWithArgs(weapon, "advance", code);

    [RadioEvent(QZEvent.WEAPON_LEVEL)]
    private void OnWeaponLevel(int eventId, int level) => UmengAnalysis.EventWithArgs(weapon, "upgrade", level);

    /// <summary>
    /// The event carries a flag, and only true is reported, so clearing a plan sends nothing.
    /// </summary>
    [RadioEvent(QZEvent.WORK_SHOP_PLAN)]
    private void OnWorkShopPlan(int eventId, int shopId, bool planned)
    {
        if (planned)
            UmengAnalysis.EventWithArgs(workshop, "plan", shopId);
    }

    [RadioEvent(QZEvent.WORK_SHOP_UNLOCK)]
    private void OnWorkShopUnlock(int eventId, int shopId, bool unlocked)
    {
        if (unlocked)
            UmengAnalysis.EventWithArgs(workshop, "buy", shopId);
    }

    [RadioEvent(QZEvent.WORK_SHOP_STAGE)]
    private void OnWorkShopStage(int eventId, int shopId, int stage) => UmengAnalysis.EventWithArgs(workshop, "stage", shopId);

    [RadioEvent(QZEvent.WORK_SHOP_LEVEL)]
    private void OnWorkShopLevel(int eventId, int shopId, int level) => UmengAnalysis.EventWithArgs(workshop, "level", shopId);

    /// <summary>
    /// Only the start and the failure of a load are reported; other ad events fall through. A null
    /// or empty error code is sent as "[empty]", so the argument always has text.
    /// </summary>
    [RadioEvent(SystemEvents.Advertising)]
    private void OnAdEvent(int eventId, AdEvent adEvent)
    {
        if (adEvent.eventType == AdEventType.LoadStarted)
            UmengAnalysis.EventWithArgs(REWARD_VIDEO_LOAD);
        else if (adEvent.eventType == AdEventType.FailedToLoad)
            UmengAnalysis.EventWithArgs(REWARD_VIDEO_LOAD_ERROR, "adErrCode", adEvent.errorCode is { Length: > 0 } code ? code : "[empty]");
    }
}
