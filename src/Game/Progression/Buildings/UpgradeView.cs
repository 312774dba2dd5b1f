namespace Brackenrow.Game;

/// <summary>A window, or a panel of one, that sells the next level of something for coins.</summary>
public abstract class UpgradeView : TranslatedView
{
    public override int LaunchOrder => LaunchOrders.Windows;

    public void Close() => Node.Active = false;

    protected static string LevelText(int level) => $"{LocTerms.D_Level}.{level}";

    protected static bool CanPay(HugeNum price) => playerData.CoinValue >= price;

    /// <summary>Takes the coins, if the player has them.</summary>
    protected static bool TryPay(HugeNum price)
    {
        if (!CanPay(price))
            return false;

        playerData.CoinValue -= price;
        return true;
    }

    /// <summary>Lets the button be pressed only if the price can be paid, and has its caption say so.</summary>
    protected static void ShowOffer(Button button, Label caption, HugeNum price, string offerTerm = "D_Button_Upgrade")
    {
        button.Interactable = CanPay(price);
        LocalizeTool.ChangeTerm(caption, button.Interactable ? offerTerm : "D_Button_NotEnoughGold");
    }
}
