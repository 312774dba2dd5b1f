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
        BuyUpgrades();
        FreePet();
        BuySaplings();
    }

    private void FreePet()
    {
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

    private void TryChallenge()
    {
    }
}
