namespace Brackenrow.Game;

/// <summary>The HUD's icon that counts down while the store is open, and explains the store when it is tapped. It hides by its parent.</summary>
public sealed class UILSTipCtr : RadioComponent
{
    public CDTimer cDTimer = null!;
    public Button btn = null!;

    protected override void OnWoken() => btn.Clicked += () => Radio.Emit(QZEvent.TimeShop_ICON);

    [RadioEvent(QZEvent.LS_Active)]
    private void HandleActive(int eventId, bool isActive)
    {
        Node.Parent!.Active = isActive;
        cDTimer.SetDateTime(GameApplication.App.playerData.LS_CloseDateTime, null);
    }
}
