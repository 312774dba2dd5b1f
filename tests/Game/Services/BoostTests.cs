/*
 * Plays the advertisement boosts through the game's own windows and compares three views of them:
 * the seconds left in the player data, the counters on the HUD, and the change events. Counters
 * and windows are looked up even while inactive, because a boost that is not running may hide
 * them. Changes are heard from the moment RecordChanges is called, so it has to come before the
 * action under test. Times are checked as ranges where a countdown tick may fall in between.
 */
using static Brackenrow.Game.ADBufferType;

namespace Brackenrow.Tests;

public class BoostTests
{
    private static readonly ADBufferType[] Production = [ad_truck_time, ad_wood_time, ad_goods_time];

    [Fact]
    public void Production_boosts_start_count_down_survive_a_relaunch_and_end()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var changes = RecordChanges();
            var window = Find<UIADBufferWindow>();
            foreach (var type in Production)
            {
                game.RunFor(0.5f);
                game.Click(Counter(type).btWatchAD!);
                game.RunFor(0.5f);
                // A video closed half-way adds no time and leaves the window open, so the same
                // button can be clicked again below.
                game.SkipVideo(window.adbtn);
                Assert.Equal(0, game.Data.GetADTime(type));

                game.WatchVideo(window.adbtn);
                Assert.False(window.Node.Active);
                // The boost gives 300 seconds; one may already have been counted off in the frames
                // after the video.
                Assert.InRange(game.Data.GetADTime(type), 299, 300);
                game.RunUntil(() => changes.Contains((type, true)), seconds: 1);
            }

            var general = game.Tables.generalConf;
            // One gem reward per type: the three skipped videos have paid nothing.
            Assert.Equal((HugeNum)(general.TruckAdGem + general.WoodAdGem + general.GoodsAdGem), game.Data.GemValue);
            game.RunFor(10);
            Assert.Equal(0.5f, game.Factory.Interval);
            // 4:49 is 289 seconds: the 300 of the boost started last, less the 10 just played and
            // one more for the frames around them.
            Assert.Equal("04:49", Counter(ad_goods_time).lbRemainingTime.Text);
        });
        machine.Pass(TimeSpan.FromSeconds(30));
        machine.Play(game =>
        {
            game.Step();
            // 289 seconds were left at the end of the first session, so the 30 seconds away are
            // not taken off the boost.
            Assert.InRange(game.Data.GetADTime(ad_goods_time), 287, 289);
            Assert.All(Production, type => Assert.True(Counter(type).effctTrans!.Active));
            // The second session needs a recorder of its own, listening before the times are cut
            // short.
            var changes = RecordChanges();
            foreach (var type in Production)
                game.Data.SavADTime(type, 2);

            game.RunFor(5);
            // Setting a running boost to 2 seconds announces nothing, so just the three ends are
            // heard. They are sorted by type, which means that Production has to list its types in
            // ascending enum order.
            Assert.Equal(Production.Select(type => (type, false)), changes.Order());
            Assert.Equal(1, game.Factory.Interval);
            Assert.All(Production, type => Assert.False(Counter(type).effctTrans!.Active));
        });
    }

    [Fact]
    public void Each_boost_loses_one_second_a_second_even_while_the_hud_is_hidden() => PlayedGame.Play(game =>
    {
        // The comparison goes by enum value: the types up to ad_exp_time are the ones that count
        // down here.
        ADBufferType[] timed = [.. Enum.GetValues<ADBufferType>().Where(type => type <= ad_exp_time)];
        game.RunFor(0.5f);
        Assert.False(Counter(ad_power_time).panel!.Active);
        foreach (var type in timed)
            game.Data.SavADTime(type, 10);

        game.RunFor(1);
        Assert.True(Counter(ad_power_time).panel!.Active && Find<DoubleExpTime>().panel.Active);
        UIMain.instance.SwitchMainUIShow();
        game.RunFor(3);
        // 10 seconds, less 1 with the HUD shown and 3 with it hidden, leaves 6.
        Assert.All(timed, type => Assert.Equal(6, game.Data.GetADTime(type)));
        // Runs 2 seconds past the 6 that are left, to show that the countdown stops at 0 and does
        // not go negative.
        game.RunFor(8);
        Assert.All(timed, type => Assert.Equal(0, game.Data.GetADTime(type)));
        Assert.False(Counter(ad_power_time).panel!.Active || Find<DoubleExpTime>().panel.Active);
    });

    [Fact]
    public void The_energy_boost_comes_with_the_skill_and_stops_at_an_hour() => PlayedGame.Play(game =>
    {
        var (counter, window) = (Counter(ad_energy_time), Find<UIEnergyBuffWindow>());
        game.Step();
        Assert.False(counter.Node.Active);
        game.Data.SkillOpen = true;
        game.RunFor(1);

        // With isUse off, a click on the counter opens no window.
        counter.isUse = false;
        game.Click(counter.btWatchAD!);
        Assert.False(window.Node.Active);

        counter.isUse = true;
        // 300 seconds short of the hour, so the reward has to end at 3600, or at 3599 after a
        // tick.
        game.Data.SavADTime(ad_energy_time, 3300);
        game.Click(counter.btWatchAD!);
        game.RunFor(0.5f);
        game.WatchVideo(window.adbtn);
        game.RunUntil(() => !window.Node.Active, seconds: 0.1f);
        Assert.InRange(game.Data.GetADTime(ad_energy_time), 3599, 3600);

        // While the energy boost runs, one call of AddEnergy adds 2.
        var energy = game.Data.SkillEnergy;
        game.Data.AddEnergy();
        Assert.Equal(energy + 2, game.Data.SkillEnergy);
    });

    /// <summary>
    /// Single makes a missing or a doubled component fail here, and not later as a puzzling
    /// assertion.
    /// </summary>
    private static T Find<T>() where T : Component => Stage.FindAll<T>(includeInactive: true).Single();

    private static MainADButton Counter(ADBufferType type) =>
        Stage.FindAll<MainADButton>(includeInactive: true).Single(counter => counter.adType == type);

    private static List<(ADBufferType, bool)> RecordChanges()
    {
        var changes = new List<(ADBufferType, bool)>();
        Radio.Accept<ADBufferType, bool>(QZEvent.ADBUFF_CHANGE_EVENT, (_, type, on) => changes.Add((type, on)));
        return changes;
    }
}
