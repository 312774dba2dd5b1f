namespace Brackenrow.Gallery;

/// <summary>The rings before the buildings.</summary>
internal static class ZoneViews
{
    /// <summary>The house's ring beside him, dark as it is while he stands off it, then lit as it is while he stands on it.</summary>
    [View("rings")]
    private static void Rings(Studio studio)
    {
        studio.PutPlayerAt(MapPlan.House.Zone + new Vector3(1.6f, 0, -1));
        studio.RunFor(3);
        studio.Shoot("dark", zoom: 1.5f);

        Stage.FindAll<UITrigger>().First(zone => zone.buildingType == UITrigger.BuildingType.House).SwitchEff(true);
        studio.Shoot("lit", zoom: 1.5f);
    }
}
