/*
 * Keeps the store locked until three other features are open, then lets the machine pass to the
 * break. The check runs on entry and on each of the three unlock events; when it succeeds it sets
 * the saved flag that IsOver reads.
 */
namespace Brackenrow.Game;

/// <summary>The store stays away until the player has the skill, the pet and the businessman.</summary>
public sealed class FSMState_01_Lock(LimitStoreCtr ctr)
    : FSMBaseState_LS(ctr, FSMStateID_LS.LOCK_01_FSMStateID, FSMTransition_LS.UnLock, FSMStateID_LS.Close_02_FSMStateID)
{
    protected override bool IsOver => playerData.isLSUnlock;

    public override void StateStart()
    {
        base.StateStart();
        // The features may all be open already, and then no further event need come.
        CheckUnlock();
    }

    public override void StateEnd()
    {
        base.StateEnd();
        // The break counts down to this time, so the first opening comes a minute after the unlock
        // at the earliest.
        ctr.OpenDateTime = TimeUtil.Now().AddMinutes(1);
    }

    private static void CheckUnlock()
    {
        if (playerData is not { isLSUnlock: false, SkillOpen: true, isUnlockPet: true, isBusinessmanOpen: true })
            return;

        playerData.isLSUnlock = true;
        TarvinGameAnalytics.tarvin_game_unlock("限时商店解锁");
    }

    [RadioEvent(QZEvent.SKILL_OPEN)]
    [RadioEvent(QZEvent.PET_UNLOCK)]
    [RadioEvent(QZEvent.BUSINESS_MAN_OPEN)]
    private void HandleSkillOpen(int eventId, bool isOpen) => CheckUnlock();
}
