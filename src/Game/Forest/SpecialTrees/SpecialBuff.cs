namespace Brackenrow.Game;

/// <summary>One of the three timed buffs of special trees, by the names that it goes under in the table, the save and the reports.</summary>
/// <param name="Apply">Gives the player the buff, with a ratio and for a number of seconds.</param>
public sealed record SpecialBuff(Tree.TreeType Kind, RewardType Reward, ADBufferType Boost, string ReportedName, Action<float, float> Apply)
{
    public static IReadOnlyList<SpecialBuff> All { get; } =
    [
        new(Tree.TreeType.Speed, RewardType.speed, ADBufferType.ad_speed_time, "速度BUFF",
            (ratio, time) => Player.AddAtkSpeedTreeBuff(ratio, time)),
        new(Tree.TreeType.Power, RewardType.power, ADBufferType.ad_power_time, "力量BUFF",
            (ratio, time) => Player.AddPowerTreeBuff(ratio, time)),
        new(Tree.TreeType.Range, RewardType.range, ADBufferType.ad_range_time, "范围BUFF",
            (ratio, time) => Player.AddRangeTreeBuff(ratio, time)),
    ];

    /// <summary>Its place in the lists of icons and effects in <see cref="QZResources"/>.</summary>
    public int AssetIndex => (int)Boost;

    private static QZGameController Player => QZGameController.Instance;

    public static SpecialBuff? Find(Tree.TreeType kind) => All.FirstOrDefault(buff => buff.Kind == kind);
}
