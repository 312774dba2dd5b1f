/*
 * Turns the state of the game into offers, each with a building, a price, a need and the button to
 * tap. BuyUpgrades ranks them by price divided by need, and Buy walks there and taps, until the
 * best offer costs more than his coins. VisitVillage calls it after unloading at the factory, and
 * has set leftUnsawn by then, which FactoryOffer reads.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

// Spending coins: the cheapest upgrade first, unless another is much more needed.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Needs divide prices: 300 coins at Keen rank like 40 at Idle, both as 100.
    /// </summary>
    private const float Keen = 3;
    private const float Idle = 0.4f;

    /// <summary>To save a walk, he buys on the spot what is this much dearer than the best offer.</summary>
    private const float Laziness = 2;

    private FactoryConf Factory => game.Tables.factoryConfs[Data.StorehouseLevel - 1];

    private IEnumerable<WorkShopItem> Workshops => WorkShopCtr.Instance.wSItems.Where(shop => Data.GetWorkShopUnlock(shop.shopId));

    private bool LogsHeapUp => Data.LogValue * 2 > Factory.LogMax;

    /// <summary>
    /// True once a warehouse is more than 80% full (1 / 1.25).
    /// </summary>
    private bool GoodsHeapUp => Workshops.Any(shop => shop.warehouse.wareData * 1.25f > shop.warehouse.maxWeight);

    private void BuyUpgrades()
    {
        // The offers are made anew in each pass, as a purchase changes levels, prices and coins.
        while (Offers().ToList() is [_, ..] offers)
        {
            var best = offers.Aggregate((one, other) => other.Reluctance < one.Reluctance ? other : one);
            // He saves up for the best offer, even when a worse one is within his means.
            if (best.Price > Data.CoinValue)
                return;

            var here = offers.Find(offer => offer.Building == standsAt && offer.Price <= Data.CoinValue);
            Buy(here is not null && here.Reluctance <= best.Reluctance * Laziness ? here : best);
        }
    }

    private void Buy(Offer offer)
    {
        Visit(offer.Building);

        // The factory's window counts his coins only as it opens.
        if (offer is { Building: BuildingType.WoodSale, Button.Interactable: false })
        {
            // WalkTo clears standsAt; without that, the second Visit would return at once and the
            // window would stay as it was.
            WalkTo(game.Player.Position - 3 * Vector3.Right, within: 0.5f);
            Visit(offer.Building);
        }

        Assert.True(offer.Button.Interactable, $"{offer.Building} refuses {offer.Price} of his {Data.CoinValue} coins.");
        Tap(offer.Button);
        Diary.News($"bought at {offer.Building} for {offer.Price}");
    }

    private IEnumerable<Offer> Offers() =>
        new[] { WeaponOffer(), FactoryOffer(), TruckOffer(), PlotOffer() }.Concat(Workshops.Select(ProductOffer)).OfType<Offer>();

    private Offer? WeaponOffer()
    {
        var (weapon, smithy) = (game.Tables.weaponConfs[Data.CurrentWeapon - 1], Window<UIWeaponUpgrade>());
        // At the top level the next weapon costs 0, so its reluctance of 0 beats any offer with a
        // price. The last weapon leaves nothing to offer.
        if (Data.WeaponLevel == weapon.maxLevel)
            return weapon == game.Tables.weaponConfs[^1] ? null : new(BuildingType.WeaponUpgrade, 0, Keen, smithy.btSurmount);

        var (damage, toughness) = (game.Controller.CalComAtk(), game.Tables.treeDataConfs[Data.ForestLevel].Blood);
        // Against a toughness of 100, a damage of 30 makes him Keen, 50 gives 1, and 100 or more
        // Idle.
        var need = damage * 3 < toughness ? Keen : damage < toughness ? 1 : Idle;
        return new(BuildingType.WeaponUpgrade, weapon.Cost[Data.WeaponLevel - 1], need, smithy.btUpgrade);
    }

    private Offer? FactoryOffer()
    {
        var need = !LogsHeapUp && leftUnsawn > Factory.Num * 30 ? Keen : 1;
        return Factory == game.Tables.factoryConfs[^1] ? null : new(BuildingType.WoodSale, Factory.Cost, need, Window<UIWoodSale>().btUpgrade);
    }

    private Offer? TruckOffer()
    {
        var (truck, garage) = (game.Tables.carConfs[Data.CarCapacityLevel - 1], Window<UICarStation>());
        // Until a workshop is open the logs decide, afterwards the goods.
        var need = (Workshops.Any() ? GoodsHeapUp : LogsHeapUp) ? Keen : 1;
        return truck == game.Tables.carConfs[^1] ? null : new(BuildingType.CarStation, truck.Cost, need, garage.btUpgradeCapacity);
    }

    /// <summary>
    /// The number of open workshops serves as the index of the next plot, which holds only while
    /// plots open in table order. Past the table's end there is no offer.
    /// </summary>
    private Offer? PlotOffer() => game.Tables.workShopConfs.ElementAtOrDefault(Workshops.Count()) is { } plot
        ? new(WorkShopCtr.TypeOf(plot.shopId), plot.Cost, 2 * Keen, game.WorkshopWindow.lockedUI.button)
        : null;

    private Offer? ProductOffer(WorkShopItem shop)
    {
        var (product, level) = (shop.prodConf!, Data.GetWorkShopLevel(shop.shopId));
        // A product at its top level still has an offer, unless it is also at its last stage.
        if (level == product.maxLevel && product.IsLastStage)
            return null;

        var need = LogsHeapUp && !GoodsHeapUp ? Keen : 1;
        return new(WorkShopCtr.TypeOf(shop.shopId), product.UpgradePriceAt(level), need, game.WorkshopWindow.unlockUI.button);
    }

    private sealed record Offer(BuildingType Building, HugeNum Price, float Need, Button Button)
    {
        public HugeNum Reluctance => Price / Need;
    }
}
