namespace QZ.AI;

/// <summary>A state of an <see cref="FSMSystem{T, S}"/>, which knows where each transition out of it leads.</summary>
public abstract class FSMBaseState<T, U>(FSMSystem<T, U> fsmSystem, U stateID) where T : notnull where U : struct
{
    public readonly Dictionary<T, U> mUDic = [];

    public U mStateID { get; set; } = stateID;

    public FSMSystem<T, U> mFSMSystem { get; set; } = fsmSystem;

    public FSMBaseState<T, U> AddTransition(T transition, U stateID)
    {
        if (!mUDic.TryAdd(transition, stateID))
            Log.Info("本状态已经包含了该转换条件");
        return this;
    }

    public void DeleteTransition(T transition)
    {
        if (!mUDic.Remove(transition))
            Log.Info("容器中没有该转换条件");
    }

    public U GetStateIdByTransition(T transition)
    {
        if (!mUDic.TryGetValue(transition, out var stateID))
            Log.Info("容器内没有该转换条件，无法获取状态");
        return stateID;
    }

    public abstract void StateStart();

    public abstract void StateUpdate();

    public abstract void StateEnd();

    /// <summary>Runs after each update: the place to decide on leaving.</summary>
    public abstract void TransitionReason();
}
