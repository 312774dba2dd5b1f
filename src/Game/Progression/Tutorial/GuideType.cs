namespace Brackenrow.Game;

/// <summary>The stages of the tutorial, in order. The numbers are saved.</summary>
public enum GuideType
{
    FirstClick_1 = 1,
    MoveToForest_2 = 10,
    CutTree_3 = 20,
    CarryTimber_4 = 30,
    UpgradeWeapon_5 = 40,
    AllGuideDone = 100,
    GuideEventGiven = 200,
    TargetHouse = 300,
}
