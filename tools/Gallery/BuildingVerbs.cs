namespace Brackenrow.Gallery;

/// <summary>Visiting buildings in a view.</summary>
public static class BuildingVerbs
{
    /// <summary>Sets the player down in a building's zone, and waits for the window and the camera.</summary>
    public static void Enter(this Studio studio, UITrigger.BuildingType type)
    {
        studio.PutPlayerAt(Stage.FindAll<UITrigger>().First(zone => zone.buildingType == type).Node.Position);
        studio.RunFor(2);
    }
}
