namespace Brackenrow.Game;

// Every few arrivals the truck brings the businessman's bag.
public sealed partial class CarBehavior
{
    /// <summary>North of this the player is in the challenge, or on his way there, and arrivals do not count.</summary>
    private const float ChallengeZ = 16.5f;

    public BusinessBag Bag = null!;

    /// <summary>The arrivals counted so far.</summary>
    private int currentNums;

    /// <summary>The arrivals that pass before the one with the bag. Drawn anew for each bag.</summary>
    private int? bagApperNum;

    private void CheckBag()
    {
        if (QZGameController.Instance.playerTransform.Position.Z >= ChallengeZ || !Data.isBusinessmanOpen || Data.BusinessBag)
            return;

        bagApperNum ??= Rng.Shared.Range(Tables.generalConf.carNum[0], Tables.generalConf.carNum[1] + 1);
        if (currentNums < bagApperNum)
            currentNums++;
        else if (Bag.Appear(car.Position))
            (currentNums, bagApperNum) = (0, null);
    }
}
