/*
 * Holds the milestones that a playthrough is timed against, each with a test on the player's data
 * that Diary tries at every update until it first holds.
 */
namespace Brackenrow.Tests;

/// <summary>Something that a new player reaches, and the minute of play by which he should have.</summary>
public sealed record Milestone(string Name, int? DueMinute, Func<PlayerData, bool> IsReached)
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All would otherwise take
    /// in a null.
    /// </summary>
    public static readonly Milestone Store = new("store", 180, data => data.isLSUnlock && data.LS_DataSav != "");

    /// <summary>
    /// A null DueMinute is never missed, as comparing with null gives false; workshop 5, unreached
    /// after 721 minutes of play, is.
    /// </summary>
    public static readonly Milestone[] All =
    [
        new("tutorial", 3, data => data.Guide_StageGet() == GuideType.GuideEventGiven),
        new("first upgrade", 5, data => data.WeaponLevel + data.StorehouseLevel + data.CarCapacityLevel > 3),
        new("album", 180, data => data.CardBtnStatus),
        new("outfit", 180, data => data.CurrentCloth > 1),
        new("skill", 20, data => data.SkillOpen),
        new("challenge", 30, data => data.ChallengeUnlocked),
        new("workshop 1", 45, data => data.GetWorkShopUnlock(1)),
        new("businessman", 180, data => data.isBusinessmanOpen),
        new("bag", 180, data => data.BusinessBag),
        new("pet", 180, data => data.isUnlockPet),
        Store,
        new("workshop 2", null, data => data.GetWorkShopUnlock(2)),
        new("workshop 3", null, data => data.GetWorkShopUnlock(3)),
        new("workshop 4", null, data => data.GetWorkShopUnlock(4)),
        new("workshop 5", 720, data => data.GetWorkShopUnlock(5)),
    ];
}
