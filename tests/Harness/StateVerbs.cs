namespace Brackenrow.Tests;

/// <summary>Reading and setting up the player state of a played game.</summary>
public static class StateVerbs
{
    extension(PlayedGame game)
    {
        public GameApplication App => GameApplication.App;

        public PlayerData Data => game.App.playerData;

        public ReadTablesManager Tables => game.App.ReadTablesManager;

        /// <summary>Adds to what the player has.</summary>
        public void Give(HugeNum? coins = null, HugeNum? gems = null, HugeNum? wood = null)
        {
            if (coins is { } moreCoins)
                game.Data.CoinValue += moreCoins;

            if (gems is { } moreGems)
                game.Data.GemValue += moreGems;

            if (wood is { } moreWood)
                game.Data.WoodValue += moreWood;
        }
    }

    extension(Machine machine)
    {
        public string SavePath => Path.Combine(machine.DataFolder, "brackenrow.sav");
    }
}
