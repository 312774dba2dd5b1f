/*
 * Shows the map after the player's current one with its price and wood rate, and sells it for
 * coins. The texts and the button's state are worked out when the window is announced as shown and
 * when the language changes. A purchase takes the price, raises the player's map code by one and
 * closes the window.
 */
namespace Brackenrow.Game;

/// <summary>The window that sells the next map.</summary>
public sealed class UINextMap : TranslatedView
{
    public Label lbTitle = null!;
    public Button btClose = null!;
    public Label lbMapCode = null!;
    public Label lbWood2Log = null!;
    public Button btUnlock = null!;
    public Label btUnlockLabel = null!;
    public Label lbNeedGold = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static int NextMap => playerData.MapCode + 1;

    private static int Price => QZGameFormula.UnlockMapPrice(NextMap);

    public void Close() => Node.Active = false;

    protected override void OnWoken()
    {
        base.OnWoken();
        btUnlock.Clicked += OnClickUnlock;
        btClose.Clicked += Close;
        LocalizeTool.ChangeTerm(lbTitle, LocTermKeys.D_Title_UINextMap);
        LocalizeTool.ChangeTerm(btUnlockLabel, LocTermKeys.D_Button_Unlock);
        btUnlock.GetOrAddComponent<UIAudio>();
        btClose.GetOrAddComponent<UIAudio>();
    }

    protected override void OnLanguageChanged() => CheckButtonState();

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node? sender)
    {
        if (type == UITrigger.BuildingType.NextMap)
            CheckButtonState();
    }

    private void CheckButtonState()
    {
        (lbMapCode.Text, lbWood2Log.Text) = (MapLabel.NameOf(NextMap), MapLabel.RateOf(NextMap));
        lbNeedGold.Text = QZUtils.ConvertIntToString(Price, 2);
        btUnlock.Interactable = playerData.CoinValue >= Price;
    }

    private void OnClickUnlock()
    {
        // Coins may have changed since the button's state was last worked out, for a change of
        // coins does not refresh it.
        if (playerData.CoinValue < Price)
            return;

        // Price follows MapCode, so the coins must go first: from map 3 this charges for map 4,
        // but after the increment it would charge for map 5.
        playerData.CoinValue -= Price;
        playerData.MapCode++;
        Close();
    }
}
