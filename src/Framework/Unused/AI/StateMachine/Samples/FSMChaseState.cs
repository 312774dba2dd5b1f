/*
 * Moves "Slider" toward "Player" on each update while they are at most 10 apart, and asks for
 * LeavePlayer beyond that.
 */
namespace QZ.AI.Samples;

/// <summary>Runs after the player until he is out of sight.</summary>
public sealed class FSMChaseState(FSMSystem<FSMTransition, FSMStateID> fsmSystem) : SentryState(fsmSystem, FSMStateID.ChaseFSMStateID)
{
    public float mSliderMoveSpeed = 6;

    /// <summary>
    /// Wider than the patrol's 2, so the states do not alternate at one border.
    /// </summary>
    private bool SeesPlayer => DistanceTo(mPlayerObj) <= 10;

    public override void StateUpdate()
    {
        if (SeesPlayer)
            Approach(mPlayerObj, mSliderMoveSpeed);
    }

    public override void TransitionReason()
    {
        if (!SeesPlayer)
            Leave(FSMTransition.LeavePlayer);
    }
}
