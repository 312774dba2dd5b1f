namespace Brackenrow.Tests;

/// <summary>The factory and the truck of a played game.</summary>
public static class ProductionVerbs
{
    extension(PlayedGame game)
    {
        public UIWoodWorkshop Factory => UIWoodWorkshop.instance!;

        public CarBehavior Truck => game.Controller.carBehavior;

        /// <summary>Sets the player down where the whole village is out of view.</summary>
        public void GoToForest()
        {
            game.PutPlayerAt(MapPlan.TutorialReturn);
            game.RunFor(2);
        }

        /// <summary>Round figures for the first levels, so that the sums in a test hold however the game is balanced.</summary>
        public void UseRoundTables()
        {
            for (var level = 1; level <= 4; level++)
            {
                game.Tables.factoryConfs[level - 1] = new() { level = level, num = $"{level}", cost = "52", robotNum = "35", logMax = $"{150 * level}" };
                game.Tables.carConfs[level - 1] = new() { level = level, carId = 1, capacity = $"{(level == 1 ? 50 : 5000)}", cost = "43" };
            }

            game.Tables.generalConf.logPrice = 2;
            (game.Data.StorehouseLevel, game.Data.CarCapacityLevel) = (1, 1);
        }

        public void RunUntilSale(float seconds) => game.RunUntil(() => game.Data.CoinValue > 0, seconds);
    }

    public static int ActiveChildren(this Node node) => node.Children.Count(child => child.Active);
}
