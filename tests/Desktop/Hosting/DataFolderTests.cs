namespace Brackenrow.Tests;

public class DataFolderTests
{
    [Theory]
    [InlineData("en", "another copy of the game that started since has taken it")]
    [InlineData("zh", "之后启动的另一份游戏已占用了它")]
    public void A_folder_removed_while_the_game_runs_is_held_again_or_else_the_copy_that_took_it_keeps_its_save(string language, string told)
    {
        using var machine = new Machine { SystemLanguage = language };
        var (dataFolder, savePath) = (machine.DataFolder, machine.SavePath);
        machine.Play(game =>
        {
            using var folder = DataFolder.Claim(dataFolder);
            game.Data.SaveDisk!.Reclaim = folder.Reclaim;
            game.Give(coins: 5);
            game.Step();

            // Made again with the save, the folder is this copy's again: a second copy is refused as before.
            Directory.Delete(dataFolder, recursive: true);
            game.Give(coins: 1);
            game.Step();
            Assert.True(File.Exists(savePath));
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(dataFolder)).Message);

            // Another copy that gets there first keeps the folder, and whatever it writes there.
            Directory.Delete(dataFolder, recursive: true);
            using var other = DataFolder.Claim(dataFolder);
            File.WriteAllText(savePath, "the other copy's game");
            game.Give(coins: 1);
            game.Step(2);
            Assert.Equal(SaveTrouble.FolderHeld, game.Data.SaveTrouble);
            Assert.Contains(told, game.DismissNotice());
            Assert.NotNull(game.Banner);
            game.Give(coins: 1);
            game.Minimise(TimeSpan.FromSeconds(5));
            Assert.Equal("the other copy's game", File.ReadAllText(savePath));
            Runtime.Quit();
            Assert.Contains("another copy of the game took its folder", GameApplication.App.UnsavedQuit);
        });
    }
}
