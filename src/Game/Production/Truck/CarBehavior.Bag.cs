namespace Brackenrow.Game;

// Every few arrivals the truck brings the businessman's bag.
public sealed partial class CarBehavior
{
    public BusinessBag Bag = null!;

    /// <summary>The arrivals counted so far.</summary>
    private int currentNums;

    /// <summary>The arrivals that pass before the one with the bag. Drawn anew for each bag.</summary>
    private int? bagApperNum;

    private void CheckBag()
    {
        if (QZGameController.Instance.IsNorthOfForest || !Data.isBusinessmanOpen || Data.BusinessBag)
            return;

        bagApperNum ??= Rng.Shared.Range(Tables.generalConf.carNum[0], Tables.generalConf.carNum[1] + 1);
        if (currentNums < bagApperNum)
            currentNums++;
        else
            AppearBag();
    }

    private void AppearBag()
    {
        if (Bag.Appear(car.Position))
            (currentNums, bagApperNum) = (0, null);
    }
}
