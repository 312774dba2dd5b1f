namespace QZ.Events;

/// <summary>The game's event ids. The payload types of each are listed in the tests' Channels table, which every listener is held to.</summary>
public static class QZEvent
{
    // The player's state. Each carries the value just stored.
    public const int FOREST_LEVEL = 100;
    public const int TREE_EXP = 102;
    public const int COIN_VALUE = 104;
    public const int GEM_VALUE = 105;
    public const int WOOD_VALUE = 106;
    public const int STORAGED_WOOD_VALUE = 108;
    public const int LOG_VALUE = 110;
    public const int LOG_IN_CAR_VALUE = 112;
    public const int LOG_IN_ROBOT_VALUE = 113;
    public const int MAP_VALUE = 114;
    public const int UPGRADE_STOREHOUSE = 118;
    public const int UPGRADE_LOG = 120;
    public const int UPGRADE_CAR_CAPACITY = 122;
    public const int UPGRADE_OFFLINE_CAR = 124;
    public const int UPGRADE_OFFLINE_WOOD = 126;

    // Buildings and their windows.
    public const int ON_OBJECT_VISIBLE = 128;
    public const int ON_OBJECT_INVISIBLE = 130;
    public const int UI_SHOW = 132;
    public const int UI_HIDE = 134;

    // Equipment and the forest.
    public const int WEAPON_CODE = 136;
    public const int WEAPON_LEVEL = 137;
    public const int WEAPON_CODE_UI = 138;
    public const int CLOTH_UNLOCK = 140;
    public const int CLOTH_BUY = 141;
    public const int START_COLLECT_WOOD = 142;
    public const int CLOTH_WAR = 143;
    public const int STOP_COLLECT_WOOD = 144;
    public const int CLOTH_BUFF_CHANGE = 145;
    public const int CUR_TREE_COUNT_CHANGE = 146;
    public const int CUR_SPECIAL_TREE_POINT_CHANGE = 147;
    public const int DOUBLE_SPEED_CHANGED = 148;

    // Workshops. The workshop's id comes first in the payload.
    public const int WORK_SHOP_PLAN = 150;
    public const int WORK_SHOP_UNLOCK = 152;
    public const int WORK_SHOP_STAGE = 154;
    public const int WORK_SHOP_LEVEL = 156;
    public const int WORK_SHOP_LOGCUR = 158;
    public const int WORK_SHOP_PRODUCT = 160;
    public const int WORK_SHOP_UI = 161;
    public const int WORK_SHOP_WARE_MAX = 162;

    // Offline earnings, sound, instant windows and the rain.
    public const int OfflineRewardStart = 164;
    public const int OfflineRefreshView = 166;
    public const int SoundToggle = 199;
    public const int UI_SHOW_INSTANT = 200;
    public const int UI_HIDE_INSTANT = 201;
    public const int MUTE_TRIGGER = 202;
    public const int DOUBLE_TIME_SEC_TICK = 203;
    public const int Global_HomeUIActive = 250;

    // The tutorial.
    public const int GUIDE_CLICK = 300;
    public const int GUIDE_TARGET_BUID = 301;
    public const int GUIDE_MASK = 302;
    public const int GUIDE_PLAYER_POS = 303;
    public const int GUIDE_ALL_DONE = 304;
    public const int GUIDE_ForestClear = 305;

    // Things that fly to the HUD, and offers.
    public const int TREE_DEATH = 320;
    public const int ADBUFF_CHANGE_EVENT = 321;
    public const int ADBUFFICON_FLY = 322;
    public const int EXP_FLY = 323;
    public const int UISHOW_EVALUATE = 325;
    public const int OPEN_AD_WINDOW = 400;

    // The skill, the pet and the businessman.
    public const int PLAYER_LIGHT_POINT = 500;
    public const int SKILL_LEVEL = 502;
    public const int SKILL_OPEN = 503;
    public const int SKILL_ENERGY = 504;
    public const int SKILL_OPEN_TREENUM = 505;
    public const int SKILL_PAUSE = 506;
    public const int TREE_INVENTORY = 507;
    public const int CAGE_HP = 520;
    public const int Pet_BuffChange = 521;
    public const int UPDATE_DROPLIST = 522;
    public const int BUSINESSMAN = 524;
    public const int BUSINESS_MAN_OPEN = 526;

    // The card album.
    public const int COLLECT = 532;
    public const int NEW_MESSAGE = 533;
    public const int FRAGMENT_MESSAGE = 534;
    public const int COLLECTOVER = 535;
    public const int FRAGMENT_FLY = 536;
    public const int CARD_STATUS = 537;
    public const int RETURN_COLLECT = 538;

    // The language changed.
    public const int LANGUAGE_TRANSLATE = 539;

    // The limited-time store, and the pet that helps to unlock it.
    public const int LS_UNLOCK = 540;
    public const int LS_TODAYTIMES = 542;
    public const int LS_UIShow = 544;
    public const int LS_Active = 546;
    public const int LS_ResetTimer = 547;
    public const int PET_UNLOCK = 550;

    // The challenge forest.
    public const int CHALLENGE_ADDROP = 552;
    public const int CHALLENGE_BOX = 554;
    public const int CHALLENGE_BOX_OPEN = 556;
    public const int CHALLENGE_Exit_OPEN = 557;
    public const int CHALLENGE_Tree_HP = 558;
    public const int CHALLENGE_TreeHpStive = 559;

    // The HUD's buttons and marks, and the settings.
    public const int BAG_ICON = 560;
    public const int TimeShop_ICON = 562;
    public const int BAG_UI_CLOSE = 563;
    public const int REMOVE_MESSAGE = 564;
    public const int BAG_DISPLAY_BTN = 565;
    public const int REMOVE_REDDOT = 566;
    public const int DISPLAY_SET = 567;
    public const int DISPLAY_PROTOCOL = 568;
    public const int HIDE_SET = 569;
    public const int DOORCONDITION = 570;

    // The publisher's analytics records.
    public const int TarvinGameRequest = 600;
    public const int TarvinGameSend = 601;
    public const int TarvinGameButtonShow = 602;
    public const int TarvinGameButtonClick = 603;
    public const int TarvinGameShow = 604;
    public const int TarvinGameShowEnd = 605;
}
