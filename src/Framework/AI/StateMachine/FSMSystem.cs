namespace QZ.AI;

/// <summary>A state machine over transitions <typeparamref name="T"/> and state ids <typeparamref name="S"/>, whose default id means no state.</summary>
public sealed class FSMSystem<T, S> where T : notnull where S : struct
{
    private readonly Dictionary<S, FSMBaseState<T, S>> mFSMStateDic = [];
    private FSMBaseState<T, S>? mCurrentState;

    public S CurrentStateID { get; private set; }

    /// <summary>The first state that is added starts at once.</summary>
    public void AddFSMSate(FSMBaseState<T, S>? state)
    {
        if (state is null)
        {
            Log.Info("角色状态为空，无法添加");
            return;
        }

        if (mCurrentState is null)
        {
            (mCurrentState, CurrentStateID) = (state, state.mStateID);
            state.StateStart();
        }

        if (mFSMStateDic.ContainsValue(state))
            Log.Info("容器内存在该状态");
        else
            mFSMStateDic.Add(state.mStateID, state);
    }

    /// <summary>A removed state that is current stays so.</summary>
    public void DeleteFSMSate(FSMBaseState<T, S>? state)
    {
        if (state is not null && mFSMStateDic.ContainsValue(state))
            mFSMStateDic.Remove(state.mStateID);
        else
            Log.Info("容器内不存在该状态");
    }

    public void UpdateSystem()
    {
        mCurrentState?.StateUpdate();
        mCurrentState?.TransitionReason();
    }

    public void TransitionFSMState(T transition)
    {
        if (mCurrentState?.GetStateIdByTransition(transition) is not { } id || id.Equals(default(S)))
            return;

        CurrentStateID = id;
        mCurrentState.StateEnd();
        if (!mFSMStateDic.TryGetValue(id, out var next))
            return;

        mCurrentState = next;
        next.StateStart();
    }
}
