/*
 * Follows the bag that arrives with the truck: when it comes, what it offers, how it is paid for
 * and when it goes. One test relaunches the game twice on one machine to see what survives; the
 * other tosses bags directly through the truck and lets their time run out.
 */
namespace Brackenrow.Tests;

public class BagTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the session now running and not to an earlier one.
    /// </summary>
    private static BusinessUI Window => QZUIController.Instance.Node.GetInChildren<BusinessUI>(includeInactive: true);

    [Fact]
    public void Comes_on_the_arrival_after_the_drawn_count_and_sells_for_gems_after_a_relaunch()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            (game.Data.isBusinessmanOpen, game.Tables.generalConf.carNum, game.Data.LogValue) = (true, [1, 1], QZGameFormula.CarCapacity(1));
            // With both ends of the drawn count at 1, the first sale must pass without a bag and
            // the next arrival must bring it.
            game.RunUntilSale(seconds: 60);
            Assert.False(game.Data.BusinessBag);
            game.RunUntil(() => game.Data.BusinessBag, seconds: 21);
            game.RunFor(1.4f);
            Near.Equal(MapPlan.BagLanding, game.Truck.Bag.Node.Position);
            Assert.Equal((true, "<b>02:57"), (UIMain.instance!.btnBag.Active, game.Truck.Bag.countdown.Get<BagController>()._time2.Text));
        });
        machine.Play(game =>
        {
            var (data, fragment) = (game.Data, game.Tables.itemConfs[game.Data.CarFragmentId - 1]);
            // One piece short of the full count, the player is offered x1 although the bag holds
            // 3.
            data.SetItemNum(fragment.id, fragment.dropNum - 1);
            data.CarFragmentNum = 3;
            game.WalkTo(MapPlan.BagZone);
            game.RunFor(0.3f);
            Assert.Equal(("x1", "20", false), (Window.itemNum.Text, Window.GemNum.Text, Window.buyBtn.Interactable));

            game.Give(gems: 20);
            game.Click(Window.buyBtn);
            game.Step(2);
            Assert.Equal((fragment.dropNum, 0, 0), (data.GetItemNum(fragment.id), data.GemValue, data.CarFragmentId));
            Assert.False(Window.Node.Active || UIMain.instance!.btnBag.Active || data.BusinessBag);

            // Opens the window with the bag already sold; buying then must not push the count past
            // its full number.
            Radio.Emit(QZEvent.UI_SHOW, UITrigger.BuildingType.Bag, game.Truck.Node);
            Window.BuyFragment();
            Assert.Equal(fragment.dropNum, data.GetItemNum(fragment.id));

            // As if the clock were set back before the next launch.
            data.BagResiudeTime += TimeSpan.FromHours(1);
        });
        machine.Play(game => Assert.False(UIMain.instance.btnBag.Active));
    }

    [Fact]
    public void Sells_for_a_whole_video_leaves_on_time_and_stays_away_with_nothing_to_offer() => PlayedGame.Play(game =>
    {
        var (data, bag) = (game.Data, game.Truck.Bag);
        Toss();
        var id = data.CarFragmentId;
        game.Enter(UITrigger.BuildingType.Bag);
        // A skipped video gives nothing and leaves the bag for sale, or the next click could not
        // succeed.
        game.SkipVideo(Window.adbtn);
        Assert.Equal(0, data.GetItemNum(id));
        game.WatchVideo(Window.adbtn);
        Assert.True(data.GetItemNum(id) > 0 && !data.BusinessBag);

        // The next bag must outlive the tidying away of the last, but not a deadline from a clock that was turned back.
        Toss();
        data.BagResiudeTime += TimeSpan.FromHours(1);
        // Counting the 1.4 seconds of the toss, 179.4 seconds have passed here and 188.4 after the
        // next wait, so the bag goes at about three minutes despite a deadline an hour too late.
        game.RunFor(178);
        Assert.True(bag.Node.Active && Window.Node.Active);
        game.RunFor(9);
        Assert.False(bag.Node.Active || Window.Node.Active || data.BusinessBag);

        foreach (var fragment in game.Tables.BusinessmanItems)
            data.SetItemNum(fragment.id, fragment.dropNum);

        Assert.False(bag.Appear(Vector3.Zero) || data.BusinessBag);

        void Toss()
        {
            Assert.True(bag.Appear(MapPlan.TruckBay.Center));
            game.RunFor(1.4f);
        }
    });
}
