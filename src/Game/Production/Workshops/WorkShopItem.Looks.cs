/*
 * Writes the workshop's signs and switches the plot between its sale and built looks. The event
 * handlers call these methods after they change the state, since the texts are built from the
 * current fields.
 */
using System.Globalization;

namespace Brackenrow.Game;

// What stands on the plot, and what its signs say.
public sealed partial class WorkShopItem
{
    private const string Coin = "<sprite name=icon_gold>";

    /// <summary>The zone that opens the workshop window.</summary>
    public Node trigger = null!;

    /// <summary>The plot while it is for sale.</summary>
    public Node locker = null!;

    public Node house = null!;
    public Label price = null!;
    public Label productionSpeed = null!;
    public Label productInfo = null!;

    public void FlashProductInfo()
    {
        // Until a stage event sets the product there is nothing to name, so the sign is left
        // alone.
        if (prodConf is null)
            return;

        productInfo.Text = string.Format(
            CultureInfo.InvariantCulture, LocTerms.D_WareHouseStock, Language.Translate(prodConf.name), warehouse.wareData, warehouse.maxWeight);
    }

    protected override void OnLanguageChanged() => FlashLabels();

    private void FlashLabels()
    {
        FlashProductSpeedInfo();
        FlashProductInfo();
    }

    private void FlashProductSpeedInfo()
    {
        if (prodConf is not null)
            productionSpeed.Text = $"{LocTerms.D_OutputValue}\n{Coin}{prodConf.CoinsPerMinuteAt(onceCount)}{LocTerms.D_PreMin}";
    }

    private void FlashBuildPrick()
    {
        // OnWoken empties the text, so the first call writes the cost and later ones only recolour
        // it.
        if (price.Text.Length == 0)
            price.Text = Coin + conf.Cost;

        // Exactly the cost is enough: 500 coins for a price of 500 gives PriceColor.
        price.Color = playerData.CoinValue >= conf.Cost ? QZResources.Instance.PriceColor : QZResources.Instance.PriceColorLock;
    }

    private void ShowBuilding() => (locker.Active, house.Active) = (!unlock, unlock);
}
