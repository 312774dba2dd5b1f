/*
 * Blocks the writing of the save, unblocks it, and checks that the notice of the trouble goes away
 * by itself while an unrelated notice stays. The round is played twice, with the trouble's notice
 * alone and then behind another window.
 */
namespace Brackenrow.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void Once_saving_works_again_no_window_says_that_it_does_not_and_the_others_stay()
    {
        using var machine = new Machine();
        var backup = machine.SavePath + ".bak";
        machine.Play(game => game.Give(coins: 5));
        foreach (var isBehindAnother in (bool[])[false, true])
        {
            // An unreadable save makes the next launch fall back on the backup and open the "Save
            // restored" window first.
            if (isBehindAnother)
                File.WriteAllText(machine.SavePath, "scribble");

            machine.Play(game =>
            {
                game.Step();
                File.Delete(backup);
                // A directory where the backup file belongs makes the write fail until it is
                // removed.
                Directory.CreateDirectory(backup);
                // What came of a write reaches the game at the next step.
                game.Give(coins: 1);
                game.Step(2);
                Assert.Equal(SaveTrouble.InTheWay, game.Data.SaveTrouble);
                Assert.StartsWith(isBehindAnother ? "Save restored" : "Progress not saved", game.NoticeOnScreen());

                Directory.Delete(backup);
                // Retries are at most LongestRetry apart, so one falls within this wait.
                game.RunUntil(() => game.Data.SaveTrouble == SaveTrouble.None, seconds: (float)PlayerData.LongestRetry.TotalSeconds);
                Assert.Equal("Saved again", game.Banner);
                if (isBehindAnother)
                    Assert.StartsWith("Save restored", game.DismissNotice());

                Assert.Null(game.NoticeOnScreen());
            });
        }
    }
}
