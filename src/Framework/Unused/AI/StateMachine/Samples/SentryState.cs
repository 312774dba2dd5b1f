/*
 * Gives the sample states their two nodes and the steps they share: measuring, approaching and
 * leaving. StateStart has to run first, because DistanceTo and Approach use the nodes it finds.
 */
namespace QZ.AI.Samples;

/// <summary>What the sample states share: they move the node "Slider" and watch the node "Player".</summary>
public abstract class SentryState(FSMSystem<FSMTransition, FSMStateID> fsmSystem, FSMStateID stateID)
    : FSMBaseState<FSMTransition, FSMStateID>(fsmSystem, stateID)
{
    public Node mPlayerObj { get; set; } = null!;

    public Node mSliderObj { get; set; } = null!;

    public override void StateStart() => (mPlayerObj, mSliderObj) = (Named("Player"), Named("Slider"));

    public override void StateEnd() { }

    /// <summary>
    /// Throws at the start of the state, so that no null node reaches a later update.
    /// </summary>
    protected static Node Named(string name) => Stage.FindNode(name) ?? throw new InvalidOperationException($"The scene has no \"{name}\".");

    protected float DistanceTo(Node target) => Vector3.Distance(mSliderObj.Position, target.Position);

    protected void Approach(Node target, float speed)
    {
        // Turn first: the step follows Forward. It is not cut at the target, so a long one can
        // pass it.
        mSliderObj.LookAt(target.Position);
        mSliderObj.Position += mSliderObj.Forward * (GameTime.Delta * speed);
    }

    protected void Leave(FSMTransition transition)
    {
        if (mFSMSystem is null)
            Log.Info("目标状态机为空");
        else
            mFSMSystem.TransitionFSMState(transition);
    }
}
