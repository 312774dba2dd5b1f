using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

// The round of the village.
public sealed partial class ScriptedPlayer
{
    private const int ThinForest = 30;

    /// <summary>What he found still waiting at the factory when he came with more.</summary>
    private HugeNum leftUnsawn;

    private void VisitVillage()
    {
        leftUnsawn = Data.StoragedWoodValue;
        Visit(BuildingType.WoodSale);
        WaitUntil(() => Data.WoodValue <= 0, seconds: 3);
        BuyBag();
        FreePet();
        BuyUpgrades();
        ShopAtStore();
        BuyOutfit();
        BuySaplings();
    }

    private void FreePet()
    {
        // Below this, the cage itself tells him to come back with a better weapon.
        if (Data.isUnlockPet || game.Controller.CalRealAtk() * 100 < Cage.hpMax)
            return;

        WalkTo(MapPlan.Cage.Center, within: 2);
        Assert.True(WaitUntil(() => Data.isUnlockPet, seconds: 180), $"The cage holds out with {Data.Cagehp}.");
    }

    private void BuySaplings()
    {
        var isWorthIt = game.Forest.CurrentTreeCount < ThinForest && Data.TreeInventory > 0
            && UIHouse.GetBuyTreeNeedCoin(game.Slots.Length / 2) <= Data.CoinValue;
        if (!isWorthIt && !GuideController.isGuideing)
            return;

        Visit(BuildingType.House);
        var house = Window<UIHouse>();
        if (isWorthIt)
        {
            Tap(house.btBuy);
            Diary.Note("bought saplings");
        }

        if (WantsVideo)
            Watch(house.btAdForActive);
    }
}
