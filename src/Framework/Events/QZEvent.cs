/*
 * Names the numbers that tell events apart and declares which payload types travel with each. An
 * emitter and a listener meet only if both the id and the exact payload types agree.
 * ListenerMethod takes the types from the listener's own parameters, not from the strings here, so
 * editing an attribute changes the declaration but no routing. The compiler does not check the
 * strings either, so a payload change has to be made in the attribute, the emitters and the
 * listeners together.
 */
namespace QZ.Events;

/// <summary>The game's event ids, each with its channels: the payload types that go with it (<see cref="PayloadAttribute"/>).</summary>
public static class QZEvent
{
    // The player's state. Each carries the value just stored.
    [Payload("int")] public const int FOREST_LEVEL = 100;
    /// <summary>
    /// The id is not part of the payload: a listener to this one takes (int eventType, int value).
    /// </summary>
    [Payload("int")] public const int TREE_EXP = 102;
    /// <summary>
    /// Payload types are matched without conversion, so a listener that takes an int or a float is
    /// not on this channel.
    /// </summary>
    [Payload("HugeNum")] public const int COIN_VALUE = 104;
    [Payload("HugeNum")] public const int GEM_VALUE = 105;
    [Payload("HugeNum")] public const int WOOD_VALUE = 106;
    [Payload("HugeNum")] public const int STORAGED_WOOD_VALUE = 108;
    [Payload("HugeNum")] public const int LOG_VALUE = 110;
    [Payload("HugeNum")] public const int LOG_IN_CAR_VALUE = 112;
    [Payload("HugeNum")] public const int LOG_IN_ROBOT_VALUE = 113;
    [Payload("int")] public const int MAP_VALUE = 114;
    [Payload("int")] public const int UPGRADE_STOREHOUSE = 118;
    public const int UPGRADE_LOG = 120;
    [Payload("int")] public const int UPGRADE_CAR_CAPACITY = 122;
    [Payload("int")] public const int UPGRADE_OFFLINE_CAR = 124;
    [Payload("int")] public const int UPGRADE_OFFLINE_WOOD = 126;

    // Buildings and their windows.
    [Payload("BuildingType")] public const int ON_OBJECT_VISIBLE = 128;
    [Payload("BuildingType")] public const int ON_OBJECT_INVISIBLE = 130;
    /// <summary>
    /// Showing carries a Node that hiding does not, so a single method cannot listen to both
    /// UI_SHOW and UI_HIDE.
    /// </summary>
    [Payload("BuildingType", "Node")] public const int UI_SHOW = 132;
    [Payload("BuildingType")] public const int UI_HIDE = 134;

    // Equipment and the forest.
    [Payload("int")] public const int WEAPON_CODE = 136;
    [Payload("int")] public const int WEAPON_LEVEL = 137;
    [Payload("int")] public const int WEAPON_CODE_UI = 138;
    [Payload("int")] public const int CLOTH_UNLOCK = 140;
    [Payload("int")] public const int CLOTH_BUY = 141;
    /// <summary>
    /// The empty attribute declares a channel whose listeners take the event id alone. That differs
    /// from having no attribute, which declares no channel.
    /// </summary>
    [Payload] public const int START_COLLECT_WOOD = 142;
    [Payload("int")] public const int CLOTH_WAR = 143;
    [Payload] public const int STOP_COLLECT_WOOD = 144;
    /// <summary>
    /// The order of the types counts: a listener taking (int, float, PropertyType) would be on
    /// another channel.
    /// </summary>
    [Payload("PropertyType", "float")] public const int CLOTH_BUFF_CHANGE = 145;
    [Payload("int")] public const int CUR_TREE_COUNT_CHANGE = 146;
    [Payload("int")] public const int CUR_SPECIAL_TREE_POINT_CHANGE = 147;
    [Payload("float")] public const int DOUBLE_SPEED_CHANGED = 148;

    // Workshops. The workshop's id comes first in the payload.
    [Payload("int", "bool")] public const int WORK_SHOP_PLAN = 150;
    /// <summary>
    /// Same payload as WORK_SHOP_PLAN, so one method can serve both and tell them apart by its
    /// first argument, the event id.
    /// </summary>
    [Payload("int", "bool")] public const int WORK_SHOP_UNLOCK = 152;
    /// <summary>
    /// Both values are ints, so the compiler cannot notice if they are swapped: the workshop's id
    /// goes first, then the stage.
    /// </summary>
    [Payload("int", "int")] public const int WORK_SHOP_STAGE = 154;
    [Payload("int", "int")] public const int WORK_SHOP_LEVEL = 156;
    [Payload("int", "HugeNum")] public const int WORK_SHOP_LOGCUR = 158;
    [Payload("int", "HugeNum")] public const int WORK_SHOP_PRODUCT = 160;
    /// <summary>
    /// An exception to the rule above: the payload is a WorkShopItem, not an id.
    /// </summary>
    [Payload("WorkShopItem")] public const int WORK_SHOP_UI = 161;
    [Payload("int")] public const int WORK_SHOP_WARE_MAX = 162;

    // Offline earnings, sound, instant windows and the rain.
    public const int OfflineRewardStart = 164;
    [Payload] public const int OfflineRefreshView = 166;
    [Payload] public const int SoundToggle = 199;
    /// <summary>
    /// Unlike UI_SHOW this sends no Node, so a listener written for UI_SHOW does not fit here.
    /// </summary>
    [Payload("BuildingType")] public const int UI_SHOW_INSTANT = 200;
    [Payload("BuildingType")] public const int UI_HIDE_INSTANT = 201;
    [Payload("bool")] public const int MUTE_TRIGGER = 202;
    /// <summary>
    /// A long, so a listener declared with an int would join a different channel and not hear the
    /// ticks.
    /// </summary>
    [Payload("long")] public const int DOUBLE_TIME_SEC_TICK = 203;
    public const int Global_HomeUIActive = 250;

    // The tutorial.
    [Payload("GuideType")] public const int GUIDE_CLICK = 300;
    [Payload("Node", "bool")] public const int GUIDE_TARGET_BUID = 301;
    [Payload] public const int GUIDE_MASK = 302;
    [Payload("bool")] public const int GUIDE_PLAYER_POS = 303;
    [Payload] public const int GUIDE_ALL_DONE = 304;
    [Payload] public const int GUIDE_ForestClear = 305;

    // Things that fly to the HUD, and offers.
    [Payload("TreeType", "Node", "Vector3", "Action")]
    [Payload("Vector3")]
    public const int TREE_DEATH = 320;
    [Payload("ADBufferType", "bool")] public const int ADBUFF_CHANGE_EVENT = 321;
    /// <summary>
    /// Two separate channels under one id: a send with a TreeType does not reach listeners that
    /// take a Node. Hearing both needs two methods.
    /// </summary>
    [Payload("TreeType")]
    [Payload("Node")]
    public const int ADBUFFICON_FLY = 322;
    [Payload("Vector3")] public const int EXP_FLY = 323;
    [Payload("bool")] public const int UISHOW_EVALUATE = 325;
    /// <summary>
    /// Four channels, one with the type alone and three with a second value. The Action counts as
    /// one value, although it has two type arguments of its own.
    /// </summary>
    [Payload("ADBufferType")]
    [Payload("ADBufferType", "bool")]
    [Payload("ADBufferType", "HugeNum")]
    [Payload("ADBufferType", "Action<TreeType, bool>")]
    public const int OPEN_AD_WINDOW = 400;

    // The skill, the pet and the businessman.
    [Payload("bool")] public const int PLAYER_LIGHT_POINT = 500;
    public const int SKILL_LEVEL = 502;
    /// <summary>
    /// A send without a value does not reach listeners that take the bool, nor the other way round.
    /// </summary>
    [Payload]
    [Payload("bool")]
    public const int SKILL_OPEN = 503;
    /// <summary>
    /// Whether the emitter sends a float or an int decides who hears it; a number is not converted
    /// from one channel to the other.
    /// </summary>
    [Payload("float")]
    [Payload("int")]
    public const int SKILL_ENERGY = 504;
    [Payload("int")] public const int SKILL_OPEN_TREENUM = 505;
    /// <summary>
    /// The float is not optional for a listener: one that takes both values misses the sends that
    /// carry the bool alone.
    /// </summary>
    [Payload("bool", "float")]
    [Payload("bool")]
    public const int SKILL_PAUSE = 506;
    public const int TREE_INVENTORY = 507;
    [Payload("float", "HugeNum")] public const int CAGE_HP = 520;
    [Payload] public const int Pet_BuffChange = 521;
    /// <summary>
    /// Listeners that must react to each update need a method for the bare channel and another for
    /// the one with an ItemType.
    /// </summary>
    [Payload]
    [Payload("ItemType")]
    public const int UPDATE_DROPLIST = 522;
    [Payload("int")] public const int BUSINESSMAN = 524;
    [Payload("bool")] public const int BUSINESS_MAN_OPEN = 526;

    // The card album.
    [Payload("CardType")]
    [Payload("int")]
    public const int COLLECT = 532;
    [Payload("CardType")] public const int NEW_MESSAGE = 533;
    /// <summary>
    /// The first channel has three values, so its listener has four parameters, counting the event
    /// id.
    /// </summary>
    [Payload("BuffType", "ItemType", "int")]
    [Payload("CardType")]
    public const int FRAGMENT_MESSAGE = 534;
    [Payload] public const int COLLECTOVER = 535;
    [Payload("Vector3")] public const int FRAGMENT_FLY = 536;
    [Payload("bool")] public const int CARD_STATUS = 537;
    [Payload("CardType")] public const int RETURN_COLLECT = 538;

    // The language changed.
    [Payload] public const int LANGUAGE_TRANSLATE = 539;

    // The limited-time store, and the pet that helps to unlock it.
    [Payload("bool")] public const int LS_UNLOCK = 540;
    [Payload("int")] public const int LS_TODAYTIMES = 542;
    /// <summary>
    /// The whole array is a single payload value, so the listener takes one LSItemData[] after the
    /// id.
    /// </summary>
    [Payload("LSItemData[]")] public const int LS_UIShow = 544;
    [Payload("bool")] public const int LS_Active = 546;
    [Payload] public const int LS_ResetTimer = 547;
    [Payload("bool")] public const int PET_UNLOCK = 550;

    // The challenge forest.
    [Payload("DropConf")] public const int CHALLENGE_ADDROP = 552;
    [Payload("int", "float")] public const int CHALLENGE_BOX = 554;
    [Payload("int")] public const int CHALLENGE_BOX_OPEN = 556;
    [Payload] public const int CHALLENGE_Exit_OPEN = 557;
    /// <summary>
    /// Four values are the most that a payload can have: there is no larger EventHandler, and
    /// ListenerMethod throws for a fifth. The two HugeNum values are told apart by position only.
    /// </summary>
    [Payload("float", "HugeNum", "HugeNum", "Node")] public const int CHALLENGE_Tree_HP = 558;
    [Payload] public const int CHALLENGE_TreeHpStive = 559;

    // The HUD's buttons and marks, and the settings.
    [Payload] public const int BAG_ICON = 560;
    [Payload] public const int TimeShop_ICON = 562;
    public const int BAG_UI_CLOSE = 563;
    [Payload("CardType")] public const int REMOVE_MESSAGE = 564;
    [Payload("bool")] public const int BAG_DISPLAY_BTN = 565;
    [Payload("CardType")] public const int REMOVE_REDDOT = 566;
    [Payload] public const int DISPLAY_SET = 567;
    [Payload("int")] public const int DISPLAY_PROTOCOL = 568;
    [Payload] public const int HIDE_SET = 569;
    [Payload("int")] public const int DOORCONDITION = 570;

    // The publisher's analytics records.
    [Payload("GameRequest")] public const int TarvinGameRequest = 600;
    /// <summary>
    /// Each of these analytics ids has a record type of its own, so a listener method fits just one
    /// of them.
    /// </summary>
    [Payload("GameSend")] public const int TarvinGameSend = 601;
    [Payload("GameButtonShow")] public const int TarvinGameButtonShow = 602;
    [Payload("GameButtonClick")] public const int TarvinGameButtonClick = 603;
    [Payload("GameShow")] public const int TarvinGameShow = 604;
    [Payload("GameShowEnd")] public const int TarvinGameShowEnd = 605;
}
