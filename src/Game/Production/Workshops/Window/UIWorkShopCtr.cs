/*
 * Fills one shared window for whichever workshop was announced last. WORK_SHOP_UI only stores the
 * workshop; OnEnable then reads its state and shows either the sale panel or the upgrade panel.
 * The event must therefore come before the window is activated.
 */
namespace Brackenrow.Game;

/// <summary>The window of all five workshops: it offers the one that the player stands at for sale, or its upgrades.</summary>
public sealed class UIWorkShopCtr : RadioComponent
{
    public Label title = null!;
    public Button btClose = null!;
    public UIWorkShop_Unlocked unlockUI = null!;
    public UIWorkShop_Locked lockedUI = null!;

    private WorkShopItem? wsItem;

    public override int LaunchOrder => LaunchOrders.Windows;

    public static string NameTerm(int wsId) => $"WorkShop_name_{wsId}";

    protected override void OnWoken() => btClose.Bind(() => Node.Active = false);

    protected override void OnEnable()
    {
        // Until a workshop has been announced there is nothing to show, so the title and both
        // panels stay as they are.
        if (wsItem is not { shopId: var wSId })
            return;

        var playerData = GameApplication.App.playerData;
        var unlocked = playerData.GetWorkShopUnlock(wSId);
        LocalizeTool.ChangeTerm(title, NameTerm(wSId));
        (unlockUI.Node.Active, lockedUI.Node.Active) = (unlocked, !unlocked);
        if (unlocked)
            unlockUI.FlashUI(wSId, playerData.GetWorkShopStage(wSId), playerData.GetWorkShopLevel(wSId));
        else
            lockedUI.FlashUI(wSId);
    }

    [RadioEvent(QZEvent.WORK_SHOP_UI)]
    private void HandleUIShow(int eventId, WorkShopItem item) => wsItem = item;
}
