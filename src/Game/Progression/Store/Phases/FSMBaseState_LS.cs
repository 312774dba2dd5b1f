namespace Brackenrow.Game;

/// <summary>A phase of the limited-time store. It has one way out, and is on the bus only while it lasts.</summary>
public abstract class FSMBaseState_LS : FSMBaseState<FSMTransition_LS, FSMStateID_LS>
{
    private readonly FSMTransition_LS exit;

    protected FSMBaseState_LS(LimitStoreCtr ctr, FSMStateID_LS id, FSMTransition_LS exit, FSMStateID_LS next) : base(ctr.fsmSystem!, id)
    {
        (this.ctr, this.exit) = (ctr, exit);
        AddTransition(exit, next);
    }

    protected static PlayerData playerData => GameApplication.App.playerData;

    protected LimitStoreCtr ctr { get; }

    protected abstract bool IsOver { get; }

    public override void StateStart()
    {
        Radio.Subscribe(this);
        Radio.Emit(QZEvent.LS_Active, mStateID == FSMStateID_LS.Open_03_FSMStateID);
    }

    public override void StateUpdate() { }

    public override void StateEnd() => Radio.Unsubscribe(this);

    public sealed override void TransitionReason()
    {
        if (IsOver)
            mFSMSystem.TransitionFSMState(exit);
    }
}
