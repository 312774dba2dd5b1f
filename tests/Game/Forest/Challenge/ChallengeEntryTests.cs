/*
 * Follows the challenge door from locked to open, then through its last entry to the refill on the
 * next day. Free entries are counted in forestry_Challenge and those paid for with a video in
 * forestry_residuenum; the test sets both by hand to get to the last entry without playing the
 * others.
 */
namespace Brackenrow.Tests;

public class ChallengeEntryTests
{
    [Fact]
    public void The_door_unlocks_and_its_entries_run_out_and_return_the_next_day() => PlayedGame.Play(game =>
    {
        var (door, window, general) = (game.Challenge.door, game.ChallengeEntry, game.Tables.generalConf);
        game.Enter(UITrigger.BuildingType.Boor);
        Assert.True(door.Lock.Active && window.Tips.ActiveInHierarchy);
        Assert.False(window.Enter.IsLive || window.VidBtn.IsLive);
        game.Click(window.btClose);
        // Walking at the locked door for 1.5 seconds must leave him in front of it.
        game.Steer(Vector2.UnitY);
        game.RunFor(1.5f);
        game.Release();
        Assert.True(game.Player.Position.Z < MapPlan.ChallengeDoor.Z);

        game.Leave();
        (game.Data.ForestLevel, game.Data.HadShowChalMap) = (PlayerData.ChallengeForestLevel, true);
        ChallengeData.Box(ChallengeData.GoldBox).shredNum = [7, 8, 9];
        game.Enter(UITrigger.BuildingType.Boor);
        Assert.False(door.Lock.Active || window.VidBtn.IsLive);
        // The space before the sum keeps a longer number with the same last digits from passing.
        Assert.EndsWith($" {general.dailyNum + general.adNum}", door.text1.Text);
        Assert.Equal(["7", "8", "9"], window.Node.GetAllInChildren<UIItem>().Select(slot => slot.Num.Text));

        game.Leave();
        (game.Data.forestry_Challenge, game.Data.forestry_residuenum) = (0, 1);
        game.Enter(UITrigger.BuildingType.Boor);
        // A video broken off starts no run; the one watched to its end does, and uses up the last
        // entry.
        game.SkipVideo(window.VidBtn);
        Assert.False(ChallengeData.flag);
        game.WatchVideo(window.VidBtn);
        game.Click(game.Challenge.progressBar.Exit);
        game.Answer(game.Challenge.progressBar.UIChallengeOut.Exit);

        game.Enter(UITrigger.BuildingType.Boor);
        Assert.False(window.Enter.IsLive || window.VidBtn.IsLive);
        Assert.Equal((true, LocTerms.D_Challenge_Bubble_desc_3), (window.TimesTip.Active, door.text1.Text));

        // A minute away refills nothing. A day away refills both counts, and the open window's
        // button comes alive without a new visit.
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal(0, game.Data.forestry_Challenge);
        game.Minimise(TimeSpan.FromDays(1));
        Assert.Equal((general.dailyNum, general.adNum, true), (game.Data.forestry_Challenge, game.Data.forestry_residuenum, window.Enter.IsLive));
    });
}
