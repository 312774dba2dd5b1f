/*
 * Plays the house screen of a running game the way a player would, through its slider, buttons and
 * video offers, and checks the effect on the game data and the forest. The first test is one long
 * chain: each purchase leaves the coins, stock and free slots that the next expected figures are
 * worked out from, so its steps cannot be reordered. The second plays two sessions on one Machine,
 * so that the second session starts from what the first one left behind.
 */
namespace Brackenrow.Tests;

public class HouseTests
{
    private static UIHouse House => QZUIController.Instance.uiHome;

    private static bool RainIsHeard => UIAudio.GetWorldSound(QZResources.SND_RENGONGJIANGYU) is not null;

    /// <summary>
    /// Folds the listeners' states into their distinct values: [true] means that they agree on
    /// rain, [false] that they agree on none. A mixture gives two values and no listeners gives an
    /// empty array, so either fails the comparison.
    /// </summary>
    private static bool[] RainIsSeen => [.. Stage.FindAll<RainListener>(includeInactive: true).Select(rain => rain.Node.Active).Distinct()];

    [Fact]
    public void Saplings_fill_the_forest_from_a_daily_stock() => PlayedGame.Play(game =>
    {
        game.Step();
        game.Enter(UITrigger.BuildingType.House);
        var slider = House.buyTreeSlider;
        // 250 slots less 150 standing trees leave 100 to buy, and the slider starts at half of
        // that.
        Assert.Equal((1, 100, 50), (slider.Min, slider.Max, slider.Value));
        Assert.Equal((false, LocTerms.D_Button_NotEnoughGold), (House.btBuy.Interactable, House.lbButtonBuy.Text));

        // Exactly the price of 20 trees, so the price label must equal the balance and the
        // purchase must leave zero.
        game.Give(coins: UIHouse.GetBuyTreeNeedCoin(20));
        slider.Value = 20;
        Assert.Contains("(20", House.lbTitleBuyTree.Text);
        Assert.Equal(game.Data.CoinValue.ToString(), House.lbButtonBuyNeedCoin.Text);
        game.Click(House.btBuy);
        Assert.Equal((170, 980, (HugeNum)0), (game.Forest.CurrentTreeCount, game.Data.TreeInventory, game.Data.CoinValue));
        Assert.Equal((80, 40), (slider.Max, slider.Value));

        // The stock limits the slider, and a video refills it.
        game.Data.TreeInventory = 5;
        game.Give(coins: UIHouse.GetBuyTreeNeedCoin(80));
        // The money covers 80 trees and the slider stood at 40, but only the 5 in stock are
        // bought: 170 becomes 175.
        game.Click(House.btBuy);
        Assert.Equal((175, false), (game.Forest.CurrentTreeCount, House.btBuy.Node.Active));
        game.Step();
        game.WatchVideo(House.btInvertory);
        Assert.Equal(500, game.Data.TreeInventory);

        // A slot that cannot grow is not charged for.
        game.Slots.First(slot => !slot.ready).isSpecial = true;
        slider.Value = 75;
        game.Click(House.btBuy);
        Assert.Equal((426, UIHouse.GetBuyTreeNeedCoin(1)), (game.Data.TreeInventory, game.Data.CoinValue));

        game.Slots.First(slot => slot.isSpecial).isSpecial = false;
        // The price left over pays for the last free slot, and the button then reports a full
        // forest.
        game.Click(House.btBuy);
        Assert.Equal((false, LocTerms.D_Tip_FullWoodland), (House.btBuy.Interactable, House.lbButtonBuy.Text));

        game.Click(House.btClose);
        game.Leave();
        game.Host.Pass(TimeSpan.FromDays(1));
        game.Enter(UITrigger.BuildingType.House);
        Assert.Equal(1000, game.Data.TreeInventory);
    });

    [Fact]
    public void Rain_and_double_experience_work_at_once_survive_a_relaunch_and_end()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Step();
            game.Enter(UITrigger.BuildingType.House);
            // A skipped video must start no rain, and the gem total further down shows that it
            // pays nothing either.
            game.SkipVideo(House.btAdForActive);
            Assert.Equal([false], RainIsSeen);
            game.WatchVideo(House.btAdForActive);
            Assert.Equal([true], RainIsSeen);
            Assert.True(RainIsHeard);
            Assert.Contains($"({LocTerms.D_Actived})", House.lbTitleAutoRain.Text);

            var slot = game.Slots.First(slot => !slot.ready);
            var countdown = slot.cd;
            game.RunFor(5);
            // Five seconds of play take about ten off the countdown, because regrowth runs at
            // double speed in the rain.
            Assert.InRange(countdown - slot.cd, 9.9f, 10.1f);
            Assert.StartsWith("09:5", UIMain.instance.labelRainTimer.Text);

            // One video is worth about 600 seconds, as the label reading 09:5x after five seconds
            // shows. From 3400 that would make 4000, but the timer stops at 3600.
            game.App.doubleSystem.doubleTimer = 3400;
            game.WatchVideo(House.btAdForActive);
            Assert.InRange(game.App.doubleSystem.doubleTimer, 3599, 3600);

            game.WatchVideo(House.Node.GetInChildren<UIHouseDoubleExp>().EXPbtAdForActive);
            game.Data.AddTreeExp(10);
            Assert.Equal(20, game.Data.TreeExp);
            // Two rain videos and one experience video were watched to the end, and each paid its
            // own gems.
            Assert.Equal((HugeNum)(2 * game.Tables.generalConf.RainAdGem + game.Tables.generalConf.doubleExp), game.Data.GemValue);
        });
        machine.Play(game =>
        {
            game.Step();
            Assert.Equal([true], RainIsSeen);
            Assert.True(RainIsHeard);
            Assert.InRange(game.Data.GetADTime(ADBufferType.ad_exp_time), 599, 600);

            // Leaves less time than the two seconds played next, so the rain runs out in the
            // middle of play.
            game.App.doubleSystem.doubleTimer = 1.4f;
            game.RunFor(2);
            Assert.Equal([false], RainIsSeen);
            Assert.False(RainIsHeard);
            Assert.Contains($"({LocTerms.D_Inactivated})", House.lbTitleAutoRain.Text);
        });
    }
}
