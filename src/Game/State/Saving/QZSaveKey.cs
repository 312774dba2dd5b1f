/*
 * Lists the values that the game keeps between runs, and tells a code generator how to reach them.
 * The attributes hold templates of calls on gameSave, to read, write, test and remove a value, in
 * which $K$, $T$ and $V$ are placeholders. A DateTime has a read and a write template of its own.
 */
using QZ.EngineCodeGen;

namespace Brackenrow.Game;

/// <summary>The keys of the save. The names are what is stored, so renaming one loses its value in every existing save.</summary>
[PersistenceScript(
    "Assets/00_Brackenrow/Scripts/Data/PlayerData_Save.cs", className = "PlayerData", isPartial = true,
    exprRead = "gameSave.Get<$T$>($K$...)", exprWrite = "gameSave.Set<$T$>($K$, $V$)",
    exprExists = "gameSave.Has($K$)", exprRemove = "gameSave.Remove($K$)")]
[TypeCase(typeof(DateTime), exprRead = "gameSave.GetDateTime($K$)", exprWrite = "gameSave.SetDateTime($K$, $V$)")]
public enum QZSaveKey
{
    /// <summary>
    /// EnumNames turns a member into its name, so coin is stored under "coin", and the numbers
    /// behind the members don't reach the stored keys: adding or reordering members leaves existing
    /// saves readable. Two members given the same number would share one name, and so one stored
    /// value.
    /// </summary>
    coin, gem, wood, mapCode, powerLevel, treePriceLevel, currentWeapon, WeaponLevel, unlockedWeapon, logPriceLevel,
    carCapacityLevel, offlineWoodLevel, storehouseLevel, storagedWood, log, logInCar, logInRobot, offlineCarLevel,
    language, sound, firstInitGame, currentCloth, unlockedCloth, isHaveCloth, clothBuff, vibration,
    forestLevel, treeExp, treeSaveData, doubleSpeed,
    wS_Plan, wS_Unlock, wS_Stage, wS_Level, wS_LogCur, wS_WareHouse,
    OFFLINE_TIMR, ONLINE_TIMR, OUTLINE_TIMR, GUIDE_STAGE, GUIDE_TARGETHOUSE,
    ad_power_time, ad_speed_time, ad_range_time, ad_truck_time, ad_wood_time, ad_goods_time,
    is_evaluate, evaluate_times, first_evaluate_path,
    skill_level, skill_time, skill_atk_size, skill_atk_add, skill_speed_size, skill_max_energy, skill_now_energy, skill_open,
    skill_open_treenum, skill_fragments,
    pet_isUnlock, pet_CageHp, pet_Woodnum, pet_CageActive, pet_PetActive, pet_Level,
    tree_inventory, inventory_time, forestry_level, businessman_level, businessman_status, businessman_fragments, businessman_bag,
    /// <summary>
    /// Case and spelling are part of the key: Challeng_ID is stored as exactly that.
    /// </summary>
    forestry_residuenum, forestry_Challenge, Challeng_level, Challeng_day, Challeng_month, Challeng_year, Challeng_hadShow,
    ls_isunlock, ls_today, ls_todayTimes, ls_closedatetime, ls_dataSav,
    business_open, CardStatus, BagTime, Tree_BaoDi, Challeng_ID, Bag_Icon_Status, ChallengeUnlocked, TreeDeathTime,
    OldPlayerPetBuffGiven, VersionLog, CarFragmentId, CarFragmentNum, OldPlayerPetFragsGiven, ChallengDate,
}
