namespace QZ.AI;

/// <summary>A state machine over transitions <typeparamref name="T"/> and state ids <typeparamref name="S"/>, whose default id means no state.</summary>
public sealed class FSMSystem<T, S> where T : notnull where S : struct
{
    private readonly Dictionary<S, FSMBaseState<T, S>> states = [];
    private FSMBaseState<T, S>? current;

    public S CurrentStateID { get; private set; }

    /// <summary>The first state that is added starts at once.</summary>
    public void AddFSMSate(FSMBaseState<T, S>? state)
    {
        if (state is null)
        {
            Log.Info("角色状态为空，无法添加");
            return;
        }

        if (current is null)
        {
            (current, CurrentStateID) = (state, state.mStateID);
            state.StateStart();
        }

        if (states.ContainsValue(state))
            Log.Info("容器内存在该状态");
        else
            states.Add(state.mStateID, state);
    }

    /// <summary>A removed state that is current stays so.</summary>
    public void DeleteFSMSate(FSMBaseState<T, S>? state)
    {
        if (state is not null && states.ContainsValue(state))
            states.Remove(state.mStateID);
        else
            Log.Info("容器内不存在该状态");
    }

    public void UpdateSystem()
    {
        current?.StateUpdate();
        current?.TransitionReason();
    }

    public void TransitionFSMState(T transition)
    {
        if (current?.GetStateIdByTransition(transition) is not { } id || id.Equals(default(S)))
            return;

        CurrentStateID = id;
        current.StateEnd();
        if (!states.TryGetValue(id, out var next))
            return;

        current = next;
        next.StateStart();
    }
}
