namespace Brackenrow.Game;

/// <summary>The timed boosts and the one-off rewards that videos and special trees grant. Seconds left are saved under these names.</summary>
public enum ADBufferType
{
    ad_power_time,
    ad_speed_time,
    ad_range_time,
    ad_truck_time,
    ad_wood_time,
    ad_energy_time,
    ad_goods_time,
    ad_exp_time,
    ad_wood_reward,
    ad_gem_reward,
}
