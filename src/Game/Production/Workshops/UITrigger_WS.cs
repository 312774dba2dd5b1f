namespace Brackenrow.Game;

/// <summary>A workshop's zone. The workshops share one window, so it says which of them is meant before that opens.</summary>
public sealed class UITrigger_WS : UITrigger
{
    public WorkShopItem workShopItem = null!;

    protected override void Introduce() => Radio.Emit(QZEvent.WORK_SHOP_UI, workShopItem);
}
