namespace Brackenrow.Tests;

/// <summary>Visiting the buildings of a played game.</summary>
public static class BuildingVerbs
{
    extension(PlayedGame game)
    {
        public UITrigger Zone(UITrigger.BuildingType type) => Stage.FindAll<UITrigger>().First(zone => zone.buildingType == type);

        /// <summary>Sets the player down in a building's zone, and waits for its window to pop up.</summary>
        public void Enter(UITrigger.BuildingType type) => game.Enter(game.Zone(type));

        public void Enter(UITrigger zone) => SetDown(game, zone.Node.Position);

        /// <summary>Sets the player down on open ground in the village.</summary>
        public void Leave() => SetDown(game, MapPlan.ChallengeReturn);
    }

    private static void SetDown(PlayedGame game, Vector3 place)
    {
        game.PutPlayerAt(place);
        game.RunFor(0.3f);
    }
}
