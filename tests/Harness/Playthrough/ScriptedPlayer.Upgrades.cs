using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

// Spending coins: the cheapest upgrade first, unless another is much more needed.
public sealed partial class ScriptedPlayer
{
    private const float Keen = 3;
    private const float Idle = 0.4f;

    /// <summary>To save a walk, he buys on the spot what is this much dearer than the best offer.</summary>
    private const float Laziness = 2;

    private void BuyUpgrades()
    {
        while (Offers().ToList() is [_, ..] offers)
        {
            var best = offers.Aggregate((one, other) => other.Reluctance < one.Reluctance ? other : one);
            if (best.Price > Data.CoinValue)
                return;

            var here = offers.Find(offer => offer.Building == standsAt && offer.Price <= Data.CoinValue);
            Buy(here is not null && here.Reluctance <= best.Reluctance * Laziness ? here : best);
        }
    }

    private void Buy(Offer offer)
    {
        Visit(offer.Building);
        var button = offer.Button();
        Assert.True(button.Interactable, $"{offer.Building} refuses {offer.Price} of his {Data.CoinValue} coins.");
        Tap(button);
        Diary.News($"bought at {offer.Building} for {offer.Price}");
    }

    private IEnumerable<Offer> Offers()
    {
        var tables = game.Tables;
        var (weapon, factory, truck) =
            (tables.weaponConfs[Data.CurrentWeapon - 1], tables.factoryConfs[Data.StorehouseLevel - 1], tables.carConfs[Data.CarCapacityLevel - 1]);

        if (Data.WeaponLevel < weapon.maxLevel)
        {
            var (damage, toughness) = (game.Controller.CalComAtk(), tables.treeDataConfs[Data.ForestLevel].Blood);
            var need = damage * 3 < toughness ? Keen : damage < toughness ? 1 : Idle;
            yield return new(BuildingType.WeaponUpgrade, weapon.Cost[Data.WeaponLevel - 1], need, () => Window<UIWeaponUpgrade>().btUpgrade);
        }
        else if (weapon != tables.weaponConfs[^1])
        {
            yield return new(BuildingType.WeaponUpgrade, 0, Keen, () => Window<UIWeaponUpgrade>().btSurmount);
        }

        var shops = Enumerable.Range(1, PlayerData.WorkShopCount).Where(Data.GetWorkShopUnlock).Select(game.Workshop).ToList();
        var logsHeapUp = Data.LogValue * 2 > factory.LogMax;
        var goodsHeapUp = shops.Exists(shop => shop.warehouse.wareData * 1.25f > shop.warehouse.maxWeight);

        if (factory != tables.factoryConfs[^1])
        {
            var need = !logsHeapUp && leftUnsawn > factory.Num * 30 ? Keen : 1;
            yield return new(BuildingType.WoodSale, factory.Cost, need, () => Window<UIWoodSale>().btUpgrade);
        }

        if (truck != tables.carConfs[^1])
        {
            var need = (shops is [] ? logsHeapUp : goodsHeapUp) ? Keen : 1;
            yield return new(BuildingType.CarStation, truck.Cost, need, () => Window<UICarStation>().btUpgradeCapacity);
        }

        if (tables.workShopConfs.ElementAtOrDefault(shops.Count) is { } plot)
            yield return new(WorkShopCtr.TypeOf(plot.shopId), plot.Cost, 2 * Keen, () => game.WorkshopWindow.lockedUI.button);

        foreach (var shop in shops)
        {
            var (product, level) = (shop.prodConf!, Data.GetWorkShopLevel(shop.shopId));
            if (level < product.maxLevel || !product.IsLastStage)
            {
                var need = logsHeapUp && !goodsHeapUp ? Keen : 1;
                yield return new(WorkShopCtr.TypeOf(shop.shopId), product.UpgradePriceAt(level), need, () => game.WorkshopWindow.unlockUI.button);
            }
        }
    }

    private sealed record Offer(BuildingType Building, HugeNum Price, float Need, Func<Button> Button)
    {
        public HugeNum Reluctance => Price / Need;
    }
}
