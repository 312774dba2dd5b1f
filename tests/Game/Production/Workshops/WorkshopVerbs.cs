namespace Brackenrow.Tests;

/// <summary>The workshops and the robot of a played game.</summary>
public static class WorkshopVerbs
{
    extension(PlayedGame game)
    {
        public RobotBehavior Robot => RobotBehavior.Instance;

        public UIWorkShopCtr WorkshopWindow => QZUIController.Instance.Node.GetInChildren<UIWorkShopCtr>(includeInactive: true);

        public WorkShopItem Workshop(int id) => WorkShopCtr.Instance.GetItem(id);

        public UIWorkshopIcon WorkshopIcon(int id) => QZUIController.Instance.Node.GetAllInChildren<UIWorkshopIcon>(includeInactive: true)[id - 1];

        /// <summary>Goes to a workshop and buys it, with coins that are given for the purpose. Its window stays open.</summary>
        public WorkShopItem BuyWorkshop(int id)
        {
            game.Give(coins: game.Tables.workShopConfs[id - 1].Cost);
            game.Leave();
            game.Enter(WorkShopCtr.TypeOf(id));
            game.Click(game.WorkshopWindow.lockedUI.button);
            return game.Workshop(id);
        }
    }
}
