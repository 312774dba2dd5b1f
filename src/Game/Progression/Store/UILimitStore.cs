/*
 * Fills its slot widgets from the offer that the open phase sends over the bus, and starts the
 * countdown to the saved closing time. The open phase reads Instance, set on waking, to hold the
 * store back while the window is showing.
 */
namespace Brackenrow.Game;

/// <summary>The store's window: its four slots, and the time until it leaves.</summary>
public sealed class UILimitStore : TranslatedView
{
    public UILSItemBase[] items = null!;
    public CDTimer cDTimer = null!;
    public Button closeBtn = null!;

    public static UILimitStore? Instance { get; private set; }

    public override int LaunchOrder => LaunchOrders.Windows;

    protected override void OnWoken()
    {
        base.OnWoken();
        Instance = this;
        closeBtn.Clicked += () => Node.Active = false;
        OnLanguageChanged();
    }

    protected override void OnLanguageChanged() => cDTimer.format = LocTerms.D_businessman_time_1;

    [RadioEvent(QZEvent.LS_UIShow)]
    private void OnOpen(int eventId, LimitStoreCtr.LSItemData[]? datas)
    {
        // This also turns away a null offer, whose length equals no number.
        if (datas?.Length != items.Length)
            return;

        // The widgets get the offer's own slots, so a purchase here marks the offer that is saved.
        foreach (var (item, slot) in items.Zip(datas))
            item.SetData(slot);

        cDTimer.SetDateTime(playerData.LS_CloseDateTime, null);
    }
}
