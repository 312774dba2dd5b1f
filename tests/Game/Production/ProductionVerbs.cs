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

        public void RunUntilSale(float seconds) => game.RunUntil(() => game.Data.CoinValue > 0, seconds);
    }

    public static int ActiveChildren(this Node node) => node.Children.Count(child => child.Active);
}
