/*
 * Plays runs through the challenge forest from the door to the way home: won, lost, left, paused,
 * extended by a video and cut off by quitting. EnterChallenge starts a run, and
 * AssertChallengeIsOver checks the village after the player has left it. The state of a run is
 * static in ChallengeData and imported here, so bare names such as time and flag read and set the
 * live run. Tests that set HadShowChalMap beforehand do without the camera's tour, which the first
 * test waits for.
 */
using static Brackenrow.Game.ChallengeData;

namespace Brackenrow.Tests;

public class ChallengeRunTests
{
    private const int Unlocked = PlayerData.ChallengeForestLevel;

    [Fact]
    public void A_player_sees_the_tour_cuts_his_way_to_the_gold_box_and_collects() => PlayedGame.Play(game =>
    {
        game.Data.ForestLevel = Unlocked;
        // Raises the weapon until two blows are worth the first entry of Row.Blood, so the way can
        // be cut in time. The highest level ends the loop even if that is not reached.
        while (game.Controller.realDmg * 2 < Row.Blood[0] && game.Data.WeaponLevel < game.Tables.weaponConfs[0].maxLevel)
            game.Data.WeaponLevel++;

        game.RunFor(CameraRig.OpeningSeconds);
        var goldBox = Box(GoldBox);
        game.EnterChallenge();
        Assert.Equal(game.Tables.generalConf.dailyNum - 1, game.Data.forestry_Challenge);

        // Four seconds into the tour the gold box must be in view. When the tour ends the time is
        // still the full specialTime, so watching costs the player nothing.
        game.RunFor(4);
        Assert.True(Screen.Rect.Contains(Camera.Main!.WorldToScreen(game.BoxTree(GoldBox).box.Position).XY));
        game.RunUntil(() => game.Data.HadShowChalMap, seconds: 4.2f);
        Assert.Equal((MapPlan.FieldOfView, game.Tables.generalConf.specialTime), (Camera.Main.FieldOfView, time));

        // Taken before the first tree falls: the trees must become fewer by more than 13, while
        // the tree experience must not change during the run.
        var (trees, experience) = (game.ChallengeTrees.Count, game.Data.TreeExp);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => game.Player.Position.Z > UIProgressBar.StartZ + 1, seconds: 3);
        foreach (var box in (int[])[WoodBox, SilverBox, GoldBox])
            CutThroughTo(game, game.BoxTree(box));

        game.Release();
        game.RunUntil(() => game.ChallengeSuccess.Node.Active, seconds: 1.1f);
        // As the window opens the level has already risen to 2, but the gold box's items are still
        // unpaid; they are counted after Exit.
        Assert.Equal((2, 0), (game.Data.ChallengLevel, game.Data.GetItemNum(goldBox.drops![0])));
        Assert.True(trees - game.ChallengeTrees.Count > 13, "He has to fell a tree of every row.");
        var fromTrees = wordnum;

        game.RunFor(2);
        Assert.Equal((experience, (HugeNum)goldBox.dropGem, "宝箱1宝箱2宝箱3"), (game.Data.TreeExp, game.Data.GemValue, UIChalgeBoxItem.gotBox));
        // Assert.Single hands back its one match, so a second box with wood would fail here too.
        // The player ends with that box's wood plus what the trees gave.
        Assert.Equal(Assert.Single(curDropConfs, box => box.dropWood > 0).Wood + fromTrees, game.Data.WoodValue);
        Assert.Equal(HugeNum.Ceiling(Assert.Single(curDropConfs, box => box.dropGold > 0).Coins), game.Data.CoinValue);
        game.Click(game.ChallengeSuccess.Exit);
        Assert.Equal(goldBox.shredNum, goldBox.drops.Select(game.Data.GetItemNum));
        game.AssertChallengeIsOver();
    });

    [Fact]
    public void A_run_can_be_paused_left_lost_and_extended() => PlayedGame.Play(game =>
    {
        (game.Data.ForestLevel, game.Data.HadShowChalMap, game.Tables.generalConf.specialTime) = (Unlocked, true, 600);
        var hud = game.Challenge.progressBar;
        game.EnterChallenge();
        Assert.EndsWith(" 10:00", hud.ChallengeTime.Text);
        game.Step();
        var fullStrip = game.ChallengeTrees.Count;
        // Walking back the way he came must not get him out, since the Airwall closes the strip
        // behind him.
        game.Steer(-Vector2.UnitY);
        game.RunFor(2);
        game.Release();
        Assert.True(game.Player.Position.Z > game.Challenge.Airwall.Position.Z);

        game.PutPlayerAt(MapPlan.StripOrigin);
        game.RunFor(1);
        game.Click(hud.Exit);
        // The leave window has to stop the clock. Answer waits 0.3 seconds before it clicks, so a
        // clock still running would fall below the allowed 0.1.
        var left = time;
        game.Answer(hud.UIChallengeOut.Continue);
        Assert.InRange(time, left - 0.1f, left);
        game.Steer(Vector2.UnitX);
        game.Release();

        game.Strike(game.BoxTree(WoodBox));
        Assert.NotNull(Stage.Find<TreeHpBar>());
        game.Fell(game.BoxTree(WoodBox));
        game.Click(hud.Exit);
        game.Answer(hud.UIChallengeOut.Exit);
        game.AssertChallengeIsOver();
        // What was won before leaving is kept: the felled wood box is paid although the run was
        // given up.
        game.RunFor(3);
        Assert.Equal(Box(WoodBox).Wood, game.Data.WoodValue);

        game.Tables.generalConf.specialTime = 2;
        game.EnterChallenge();
        game.PutPlayerAt(MapPlan.StripOrigin);
        // The new strip has as many trees as the first, so the felled box is back and nothing of
        // the old strip is left over.
        Assert.Equal(fullStrip, game.ChallengeTrees.Count);
        game.RunUntil(() => hud.UIChallengeFail.Node.Active, seconds: 2.1f);
        game.RunFor(0.3f);
        // Only the video watched to its end closes the window and gives more time; the run can
        // then be lost a second time, and the level stays 1.
        game.SkipVideo(hud.UIChallengeFail.VidBtn);
        game.WatchVideo(hud.UIChallengeFail.VidBtn);
        Assert.True(timeflag && time > 1 && !hud.UIChallengeFail.Node.Active && game.Controller.playerSphereCollider.Enabled);

        game.RunUntil(() => hud.UIChallengeFail.Node.Active, seconds: 2.1f);
        game.Answer(hud.UIChallengeFail.Exit);
        game.AssertChallengeIsOver();
        Assert.Equal(1, game.Data.ChallengLevel);
    });

    [Fact]
    public void A_last_moment_win_beyond_the_table_stands_and_pays_every_item() => PlayedGame.Play(game =>
    {
        (game.Data.ForestLevel, game.Data.HadShowChalMap, game.Data.ChallengLevel) = (Unlocked, true, 1000);
        var box = Box(GoldBox);
        int[] items = [.. game.Tables.PetItems.TakeLast(4).Select(item => item.id)];
        // Each round gives the item at place n a count of n. The first two items are paid in both
        // rounds and the last two only in the second, which makes 1+1, 2+2, 3 and 4.
        foreach (var count in (int[])[2, 4])
        {
            (box.drops, box.shredNum) = (items[..count], [.. Enumerable.Range(1, count)]);
            game.EnterChallenge();
            game.PutPlayerAt(MapPlan.StripOrigin);
            // With 0.2 seconds left and a box that one blow fells, winning, running out of time
            // and the click on Exit fall together. One result window may come of it, the one for
            // success.
            time = 0.2f;
            game.BoxTree(GoldBox).healCtr_Huge = 1;
            game.Strike(game.BoxTree(GoldBox));
            game.Click(game.Challenge.progressBar.Exit);
            game.RunFor(1.5f);

            Assert.Same(game.ChallengeSuccess, Assert.Single(Stage.FindAll<ChallengeResultWindow>()));
            game.Click(game.ChallengeSuccess.Exit);
        }

        Assert.Equal([2, 4, 3, 4], items.Select(game.Data.GetItemNum));
    });

    [Fact]
    public void The_skill_and_the_boosts_run_their_course_while_a_run_hides_the_HUD()
    {
        using var machine = new Machine();
        // This game only sets the data, so that the next one starts from a save with the skill
        // open and its energy full.
        machine.Play(game =>
        {
            (game.Data.ForestLevel, game.Data.HadShowChalMap) = (Unlocked, true);
            (game.Data.SkillOpen, game.Data.SkillEnergy) = (true, game.Tables.generalConf.maxEnergoy);
        });
        machine.Play(game =>
        {
            var (hud, boosts) = (game.Challenge.progressBar, Enum.GetValues<ADBufferType>().Where(type => type <= ADBufferType.ad_exp_time));
            game.RunFor(4);
            game.EnterChallenge();
            // Taken before a boost or the skill is on, as the damage to return to when they have
            // run out.
            var plainDamage = game.Controller.realDmg;
            foreach (var boost in boosts)
                game.Data.SavADTime(boost, 3);

            game.App.doubleSystem.AddDoubleTimer(3);
            game.Click(UIMain.instance.btSkill);
            game.RunFor(1);
            // The leave window stays open until the skill and the boosts have ended, so their
            // timers must run on while the run itself is paused.
            game.Click(hud.Exit);
            game.RunUntil(() => game.Data.sKill_release, game.Tables.generalConf.skillTime + 1);
            game.RunFor(3);
            // Each value is paired with its boost so that a failure names the one still running.
            Assert.All(boosts, boost => Assert.Equal((boost, 0), (boost, game.Data.GetADTime(boost))));
            Assert.Equal((0, plainDamage), (game.Data.DoubleTimer, game.Controller.realDmg));

            game.Click(hud.UIChallengeOut.Exit);
            game.RunFor(1);
            game.AssertChallengeIsOver();
        });
    }

    [Fact]
    public void A_quit_neither_loses_nor_doubles_a_reward()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            (game.Data.ForestLevel, game.Data.HadShowChalMap) = (Unlocked, true);
            // Quits 0.1 seconds after the blow; the next start must then show the reward paid in
            // full.
            Win(game, quitAfter: 0.1f);
        });
        machine.Play(game =>
        {
            AssertPaidFor(game, wins: 1);
            // Quits later, with the success window already showing, where a second payment at the
            // next start would be the danger.
            Win(game, quitAfter: 1.3f);
            Assert.True(game.ChallengeSuccess.Node.Active);
        });
        machine.Play(game => AssertPaidFor(game, wins: 2));
        // Started once more with nothing played in between, so a reward paid again at each start
        // would show.
        machine.Play(game => AssertPaidFor(game, wins: 2));

        static void Win(PlayedGame game, float quitAfter)
        {
            game.EnterChallenge();
            game.BoxTree(GoldBox).healCtr_Huge = 1;
            game.Strike(game.BoxTree(GoldBox));
            game.RunFor(quitAfter);
        }

        // Expects the gold boxes of the first levels, one for each win, and a level of wins + 1.
        // The three seconds leave time for a payment made after the start. Drop numbers count from
        // 1, hence the - 1 for the index.
        static void AssertPaidFor(PlayedGame game, int wins)
        {
            game.RunFor(3);
            var boxes = game.Tables.specialConfs.Take(wins).Select(level => game.Tables.dropConfs[level.drop[GoldBox] - 1]).ToList();
            Assert.Equal((wins + 1, (HugeNum)boxes.Sum(box => box.dropGem)), (game.Data.ChallengLevel, game.Data.GemValue));
            // Compares the totals over all items, so it does not matter whether two boxes hold the
            // same item.
            Assert.Equal(boxes.Sum(box => box.shredNum!.Sum()), game.Tables.itemConfs.Sum(item => game.Data.GetItemNum(item.id)));
        }
    }

    /// <summary>
    /// Steers anew at the box in each round, since trees in the way can push him off his line.
    /// Steer is all that moves the game on here. The check of flag ends the loop when the time runs
    /// out, as the box would then never fall.
    /// </summary>
    private static void CutThroughTo(PlayedGame game, Tree box)
    {
        while (!box.isDead)
        {
            Assert.True(flag, $"The time ran out at {game.Player.Position}.");
            game.Steer((box.Node.Position - game.Player.Position).XZ.Normalized);
        }
    }
}
