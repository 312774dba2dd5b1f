/*
 * Lets a scripted player without videos play until the store is reached or its due minute has
 * passed, which ends a run that stalls, then expects no missed milestone.
 */
namespace Brackenrow.Tests;

public class PlaythroughTests
{
    [Fact]
    public void A_new_player_without_videos_reaches_every_milestone_up_to_the_store_in_time()
    {
        using var machine = new Machine { IsNewPlayer = true };
        machine.Play(game =>
        {
            var player = new ScriptedPlayer(game, watchesVideos: false, TextWriter.Null);
            player.PlayUntil(() => player.Diary.Has(Milestone.Store) || player.Diary.Now > Milestone.Store.DueMinute);
            Assert.Empty(Diary.Misses(player.Diary.Minutes, played: player.Diary.Now));
        });
    }
}
