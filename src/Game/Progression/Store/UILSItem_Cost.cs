/*
 * Sells a slot for gems: the button is usable only while the player's gems cover the price, and a
 * tap takes the gems before the goods are handed over.
 */
namespace Brackenrow.Game;

/// <summary>A slot that is paid for with gems.</summary>
public sealed class UILSItem_Cost : UILSItemBase
{
    public Label lbCost = null!;

    private HugeNum Price => data?.conf?.GemNum ?? HugeNum.zero;

    public override void SetData(LimitStoreCtr.LSItemData d)
    {
        base.SetData(d);
        lbCost.Text = $"x{Price}";
        // The new slot may have another price, so the button is judged again without waiting for a
        // gem event.
        HandleGemValue(QZEvent.GEM_VALUE, App.playerData.GemValue);
    }

    protected override void OnWoken() => btn.Clicked += Buy;

    [RadioEvent(QZEvent.GEM_VALUE)]
    private void HandleGemValue(int eventId, HugeNum gems) => btn.Interactable = gems >= Price;

    private void Buy()
    {
        // The slot may have stopped being for sale since the button was last refreshed, so this is
        // checked before gems are taken.
        if (!IsForSale)
            return;

        App.playerData.AddDiamond(-Price, "限时商店消费");
        ApplayReward();
    }
}
