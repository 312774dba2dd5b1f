/*
 * Turns moments in the game into calls on UmengAnalysis. Plain moments go out as a bare event, and
 * those with a detail as an event with one named argument. Forest levels and pages also use the
 * service's own level and page calls beside the event. The event names come from the nested
 * constants, and no method here returns a result or keeps one. StartHandleEvent adds a subscriber
 * to the bus.
 */
using System.Globalization;

namespace Brackenrow.Game;

/// <summary>One call for each thing that the game reports. All are sent and forgotten.</summary>
public static class GameAnalytics
{
    /// <summary>
    /// Null until StartHandleEvent runs. Each call there subscribes a new handler and keeps only
    /// the newest here, so call it once per run.
    /// </summary>
    private static GAHandleEvent? gAHandleEvent;

    public static void GameStartUp() => UmengAnalysis.Event(UmengEvent.app_startup);

    public static void SceneLoading() => UmengAnalysis.Event(UmengEvent.app_loading);

    /// <summary>
    /// One call stands for a level already reached: 7 sends the event with the number 7, starts and
    /// finishes level "7", then sets 7 as the player's highest.
    /// </summary>
    public static void ForestLevel(int level)
    {
        // The invariant culture keeps the level's name the same whatever the device's language.
        var text = level.ToString(CultureInfo.InvariantCulture);
        UmengAnalysis.EventWithArgs(UmengEvent.forestLevel, "level", level);
        UmengAnalysis.StartLevel(text);
        UmengAnalysis.FinishLevel(text);
        UmengAnalysis.SetUserMaxLevel(level);
    }

    public static void CarLevel(int level) => UmengAnalysis.EventWithArgs(UmengEvent.carLevel, "car_level", level);

    public static void HouseBuyTree() => UmengAnalysis.Event(UmengEvent.house_buy);

    /// <summary>
    /// Sends a word in place of the flag, so true arrives as "ad" and false as "normal". Evaluate
    /// sends its flag as it is.
    /// </summary>
    public static void OffLine(bool isAd) => UmengAnalysis.EventWithArgs(UmengEvent.offline, "isAd", isAd ? "ad" : "normal");

    public static void Evaluate(bool isEva) => UmengAnalysis.EventWithArgs(UmengEvent.evaluate, "isEva", isEva);

    /// <summary>
    /// Reports the page twice, as a page view and as an event labelled with the page. PageEnd needs
    /// the same string to match it.
    /// </summary>
    public static void PageBegin(string page)
    {
        UmengAnalysis.PageBegin(page);
        UmengAnalysis.Event(UmengEvent.ui_pagebegin, page);
    }

    public static void PageEnd(string page)
    {
        UmengAnalysis.PageEnd(page);
        UmengAnalysis.Event(UmengEvent.ui_pageend, page);
    }

    public static void RewardVideoPresent(string tag) => UmengAnalysis.EventWithArgs(UmengEvent.REWARD_VIDEO_PRESENT, "ad_tag", tag);

    public static void RewardVideoClick(string tag) => UmengAnalysis.EventWithArgs(UmengEvent.REWARD_VIDEO_CLICK, "ad_tag", tag);

    public static void RewardVideoComplete(string tag) => UmengAnalysis.EventWithArgs(UmengEvent.REWARD_VIDEO_COMPLETE, "ad_tag", tag);

    /// <summary>Called after the saved values have been replayed, so that they are not reported as changes.</summary>
    public static void StartHandleEvent() => Radio.Subscribe(gAHandleEvent = new GAHandleEvent());

    /// <summary>
    /// The values are what is sent, and some differ from their constants, as carLevel, which goes
    /// out as "car_lv". Renaming a constant changes nothing in the reports, but changing a value
    /// starts a new event.
    /// </summary>
    public static class UmengEvent
    {
        public const string app_startup = "app_startup";
        public const string app_loading = "app_loading";
        public const string ui_pagebegin = "ui_pagebegin";
        public const string ui_pageend = "ui_pageend";
        public const string REWARD_VIDEO_LOAD = "rwv_load";
        public const string REWARD_VIDEO_LOAD_ERROR = "rwv_load_error";
        public const string REWARD_VIDEO_CLICK = "rwv_click";
        public const string REWARD_VIDEO_COMPLETE = "rwv_complete";
        public const string REWARD_VIDEO_PRESENT = "rwv_present";
        public const string offline = "offline";
        public const string house_buy = "house_buy";
        public const string wardrobe = "wardrobe";
        public const string weapon = "weapon";
        public const string workshop = "workshop";
        public const string forestLevel = "forestLevel";
        public const string carLevel = "car_lv";
        public const string ui_offline = "ui_offline";
        public const string evaluate = "evaluate";
    }
}
