/*
 * Fills the resources with the special trees' templates and buff icons, adds the offer windows,
 * and returns the component that holds the three buff counters' nodes. The counters must therefore
 * be built before Build is called.
 */
namespace Brackenrow.Content;

/// <summary>Puts the special trees' assets, their offers and the host of the fly-ins into the scene.</summary>
public static class SpecialTreeScene
{
    public static SpecialTreeFlyPos Build(UiRoot ui, QZResources resources, BoostCounters counters)
    {
        SpecialTreeTemplates.AddTo(resources);
        resources.adBuffIconList = new()
        {
            [ADBufferType.ad_power_time] = Icons.Power,
            [ADBufferType.ad_speed_time] = Icons.Speed,
            [ADBufferType.ad_range_time] = Icons.Range,
            [ADBufferType.ad_wood_reward] = Icons.Wood,
            [ADBufferType.ad_gem_reward] = Icons.Gem,
        };
        OfferWindows.Build(ui);
        return new Node("Fly-ins")
            .Add(new SpecialTreeFlyPos { powerIcon = counters.Power.Node, speedIcon = counters.Speed.Node, rangeIcon = counters.Range.Node });
    }
}
