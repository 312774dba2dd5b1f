/*
 * Collects the active nodes under "Points" when it starts, steers "Slider" to them in turn, and
 * asks for SeePlayer once "Player" is within 2.
 */
namespace QZ.AI.Samples;

/// <summary>Walks round the nodes under "Points" until the player comes close.</summary>
public sealed class FSMPatrolState(FSMSystem<FSMTransition, FSMStateID> fsmSystem) : SentryState(fsmSystem, FSMStateID.PatrolFSMStateID)
{
    public readonly List<Node> mStargetPointTransform = [];
    public int mPointIndex;
    public float mMoveSpeed = 4;

    public override void StateStart()
    {
        // Skip(1) leaves out "Points" itself.
        foreach (var point in Named("Points").SelfAndDescendants().Skip(1).Where(node => node.ActiveInHierarchy))
        {
            mStargetPointTransform.Add(point);
            Log.Info(FormattableString.Invariant($"{point.Position}"));
        }

        // Needed before any update: it looks up the slider and the player.
        base.StateStart();
    }

    public override void StateUpdate()
    {
        // Needs at least one active point; an empty list throws here.
        var point = mStargetPointTransform[mPointIndex];
        Approach(point, mMoveSpeed);
        // The remainder closes the round: with 3 points, 2 leads to 0.
        if (DistanceTo(point) < 0.5f)
            mPointIndex = (mPointIndex + 1) % mStargetPointTransform.Count;
    }

    public override void TransitionReason()
    {
        if (DistanceTo(mPlayerObj) <= 2)
            Leave(FSMTransition.SeePlayer);
    }
}
