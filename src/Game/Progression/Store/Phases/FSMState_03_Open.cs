/*
 * Runs one opening of the store. On entry it keeps an offer restored from the save, or picks and
 * saves a new one. Leaving it draws the time of the next opening and clears the offer, so that the
 * next opening picks afresh.
 */
namespace Brackenrow.Game;

/// <summary>The store is here, until its time is up or all is sold. It never leaves while the player looks at its window.</summary>
public sealed class FSMState_03_Open(LimitStoreCtr ctr)
    : FSMTimedState_LS(ctr, FSMStateID_LS.Open_03_FSMStateID, FSMTransition_LS.OnClose, FSMStateID_LS.Close_02_FSMStateID)
{
    protected override DateTime End { get => ctr.CloseDateTime; set => ctr.CloseDateTime = value; }

    protected override float LongestMinutes => LimitStoreCtr.openDur;

    protected override bool IsOver => (Timer <= 0 || IsSoldOut) && UILimitStore.Instance is { Node.Active: false };

    /// <summary>
    /// A null or empty offer does not count as sold out, but one made up of slots without a row
    /// does, since such slots are not for sale.
    /// </summary>
    private bool IsSoldOut => ctr.datas is [_, ..] slots && !Array.Exists(slots, static slot => slot.IsForSale());

    public override void StateStart()
    {
        // The offer has to exist before the base call, which announces the store as open.
        if (ctr.datas is null)
            RefreshItemData();

        base.StateStart();
    }

    public override void StateEnd()
    {
        base.StateEnd();
        ctr.OpenDateTime = TimeUtil.Now().AddMinutes(Rng.Shared.Range(LimitStoreCtr.minMinu, LimitStoreCtr.maxMinu));
        ctr.ClearDatas();
    }

    private void RefreshItemData()
    {
        ctr.datas = OfferPicker.Pick();
        ctr.SaveDatasSav();
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node sender)
    {
        if (type == UITrigger.BuildingType.TimeStore)
            Radio.Emit(QZEvent.LS_UIShow, ctr.datas);
    }
}
