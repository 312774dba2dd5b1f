namespace Brackenrow.Game;

public sealed partial class SimpleRewardVideoButton
{
    /// <summary>The placements. The name is the ad tag, and the first eight share their numbers with <see cref="ADBufferType"/>.</summary>
    public enum RewardVideoName
    {
        ad_power_time,
        ad_speed_time,
        ad_range_time,
        ad_truck_time,
        ad_wood_time,
        ad_energy_time,
        ad_goods_time,
        ad_exp_time,
        ad_treeUpgrade,
        ad_wood_reward,
        ad_gem_reward,
        RenGongJiangYu,
        DoubleGold,
        OfflineAward,
        InvertoryAdd,
        BusinessFragment,
        LimitStore1,
        LimitStore2,
        Challeng_Enter,
        Challeng_time,
    }

    /// <summary>The position number of the placement. Only the boosts and the forest upgrade have one; the rest answer 0.</summary>
    public int adPosition() => ((int[])[7, 8, 9, 2, 3, 0, 4, 11, 10]).ElementAtOrDefault((int)videoName);
}
