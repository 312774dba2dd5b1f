namespace Brackenrow.Game;

/// <summary>The break between two openings. It runs over while the player is north of the forest, on the way to the challenge or in it.</summary>
public sealed class FSMState_02_Close(LimitStoreCtr ctr)
    : FSMTimedState_LS(ctr, FSMStateID_LS.Close_02_FSMStateID, FSMTransition_LS.OnOpen, FSMStateID_LS.Open_03_FSMStateID)
{
    protected override DateTime End { get => ctr.OpenDateTime; set => ctr.OpenDateTime = value; }

    protected override float LongestMinutes => LimitStoreCtr.maxMinu;

    protected override bool IsOver => Timer <= 0 && !QZGameController.Instance.IsNorthOfForest;

    public override void StateEnd()
    {
        base.StateEnd();
        ctr.CloseDateTime = TimeUtil.Now().AddMinutes(LimitStoreCtr.openDur);
    }
}
