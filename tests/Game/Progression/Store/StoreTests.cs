/*
 * Checks the travelling store: when it comes and goes, how it sells, how its offer is saved, and
 * how offers are picked and read. The tests either wait for the store to open by itself or call
 * OpenWith, which writes a chosen offer into the player's data for the store to load. IsOpen
 * follows the store's state machine, while Window and Tip show what the player sees. The sales
 * test carries one offer through several launches on one Machine.
 */
namespace Brackenrow.Tests;

public class StoreTests
{
    private const UITrigger.BuildingType Store = UITrigger.BuildingType.TimeStore;

    private static LimitStoreCtr Ctr => GameApplication.App.limitStoreCtr;

    private static UILimitStore Window => UILimitStore.Instance!;

    /// <summary>
    /// Includes inactive nodes because the tip is hidden while the store is away, and the tests
    /// must read it then too.
    /// </summary>
    private static UILSTipCtr Tip => Stage.Find<UILSTipCtr>(includeInactive: true)!;

    /// <summary>
    /// Before the state machine exists the comparison is with null and gives false, so this can be
    /// asked from the first frame.
    /// </summary>
    private static bool IsOpen => Ctr.fsmSystem?.CurrentStateID == FSMStateID_LS.Open_03_FSMStateID;

    [Fact]
    public void Comes_after_the_three_unlocks_leaves_on_time_and_returns_with_a_new_offer() => PlayedGame.Play(game =>
    {
        game.RunFor(1);
        (game.Data.SkillOpen, game.Data.isUnlockPet) = (true, true);
        // Two of the three unlocks are not enough. The third, set next, starts a wait of about a
        // minute: still shut after 59 seconds, open within two more.
        Assert.False(game.Data.isLSUnlock || Tip.IsLive);
        game.Data.isBusinessmanOpen = true;
        game.RunFor(59);
        Assert.False(IsOpen);
        game.RunUntil(() => IsOpen, seconds: 2);
        Assert.Equal((true, "10:00"), (Tip.IsLive, Tip.cDTimer.text.Text));
        // Kept so that the next visit can be shown to bring another offer object.
        var first = Ctr.datas;

        game.Enter(Store);
        Assert.StartsWith("Leaves in 09:5", Window.cDTimer.text.Text);
        // Eleven minutes outlast the ten of the visit, but the store must not vanish while the
        // player has its window open. It goes once he closes it.
        game.Minimise(TimeSpan.FromMinutes(11));
        game.RunFor(0.5f);
        Assert.True(IsOpen);
        // The absence has also brought up the offline window, which is closed before the store's
        // own.
        game.Click(Stage.Find<UIOffline>()!.btn_close);
        game.Click(Window.closeBtn);
        game.RunFor(0.2f);
        Assert.Equal((false, false, ""), (IsOpen, Tip.IsLive, game.Data.LS_DataSav));
        // The lower bound is 9.9 and not 10 because a fraction of a second has already run since
        // the store left.
        Assert.InRange((Ctr.OpenDateTime - TimeUtil.Now()).TotalMinutes, 9.9, 20);

        // Back while he still stands on its zone.
        Radio.Emit(QZEvent.LS_ResetTimer);
        game.RunUntil(() => Window.Node.Active, seconds: 1);
        Assert.NotSame(first, Ctr.datas);

        game.PutPlayerAt(MapPlan.Trail.Center.OnGround());
        Radio.Emit(QZEvent.LS_ResetTimer);
        game.RunFor(0.2f);
        // Longer than the longest wait accepted above, so the store is due. It still holds back
        // until game.Leave(), and then opens without a further step.
        game.Minimise(TimeSpan.FromMinutes(21));
        game.RunFor(0.5f);
        Assert.False(IsOpen);
        game.Leave();
        Assert.True(IsOpen);
    });

    [Fact]
    public void Sells_by_gems_and_by_video_and_keeps_its_offer_across_a_relaunch()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            // The slots keep this order in the window: 0 and 2 are the coins and the wood, 1 and 3
            // two different fragments, which is why the last skips a row.
            OpenWith(game, Slot(game, LSConf.LSItemType.Gold, 300), Slot(game, LSConf.LSItemType.Chip, 1),
                Slot(game, LSConf.LSItemType.Wood, 120), Slot(game, LSConf.LSItemType.Chip, 1, skip: 1));
            game.Enter(Store);
            var (coins, video) = (Window.items[0], Window.items[2]);
            Assert.False(coins.btn.Interactable);
            // Gives exactly the price, so the purchase must leave 0 gems.
            game.Give(gems: coins.data!.conf!.GemNum);
            game.Click(coins.btn);
            Assert.Equal((300, 0, true), (game.Data.CoinValue, game.Data.GemValue, coins.SellOut.Active));

            game.SkipVideo(video.btn);
            Assert.Equal((0, true), (game.Data.WoodValue, video.btn.IsLive));
            game.WatchVideo(video.btn);
            Assert.Equal((120, false), (game.Data.WoodValue, video.btn.IsLive));
        });
        machine.Play(game =>
        {
            game.RunUntil(() => IsOpen, seconds: 1);
            game.Enter(Store);
            // What was sold before the relaunch stays sold, and the two fragments are still on
            // offer.
            Assert.Equal([true, false, true, false], Window.items.Select(item => item.SellOut.Active));
            Assert.Equal(2, game.Data.LS_ToDayTimes);

            var (bought, completed) = (Window.items[1].data!.Fragment()!, Window.items[3].data!.Fragment()!);
            game.Give(gems: 100);
            game.Click(Window.items[1].btn);
            Assert.Equal(1, game.Data.GetItemNum(bought.id));

            // Completes the second fragment outside the store. Its slot must then count as sold
            // out, since the player no longer needs it.
            for (var i = 0; i < completed.dropNum; i++)
                game.App.dropCtr.DropShopItem(completed.id, 1);

            game.Step();
            // With all four slots sold the store still waits for the player to leave, and closes
            // then.
            Assert.True(Window.items[3].SellOut.Active && IsOpen);
            game.Leave();
            Assert.False(IsOpen);
        });
        machine.Play(game =>
        {
            game.RunUntil(() => IsOpen, seconds: 1);
            // The sold-out offer is not loaded again: the third launch opens with a new one, all
            // for sale.
            Assert.All(Ctr.datas!, slot => Assert.True(slot.IsForSale()));
        });
        machine.Pass(TimeSpan.FromDays(1));
        machine.Play(game =>
        {
            game.RunFor(1);
            // A new day starts the count again at 1, and the store comes after a wait of minutes
            // rather than at once.
            Assert.Equal((false, 1), (IsOpen, game.Data.LS_ToDayTimes));
            Assert.InRange((Ctr.OpenDateTime - TimeUtil.Now()).TotalMinutes, 0.9, 3);
        });
    }

    [Fact]
    public void Picks_only_what_is_wanted_and_survives_a_damaged_offer() => PlayedGame.Play(game =>
    {
        // Gathers the wanted fragments of the three lists, against which each pick is checked.
        var wanted = Enumerable.Range(0, 3).SelectMany(game.App.dropCtr.ShopNeedList).ToList();
        // Picks vary, so the rules are tried on a hundred offers: no fragment twice, none
        // unwanted, and wood at eight times its row's amount.
        for (var i = 0; i < 100; i++)
        {
            var offer = OfferPicker.Pick();
            var fragments = offer.Select(slot => slot.Fragment()).OfType<ItemConf>().ToList();
            Assert.Distinct(fragments);
            Assert.Empty(fragments.Except(wanted));
            Assert.All(offer.Where(slot => slot.conf!.type == LSConf.LSItemType.Wood), slot => Assert.Equal(8 * slot.conf!.ItemNum, slot.itemNum));
        }

        const string slot = """{"conf":{"id":1,"type":1,"itemID":1,"itemLevel":1,"itemWeight":1,"itemNum":"2","gemNum":"3",""" +
            """ "ItemNum":{"significand":2,"exponent":0},"GemNum":{"significand":3,"exponent":0}},""" +
            """ "itemNum":{"significand":7,"exponent":9},"costType":2,"isEnough":true}""";
        // The spaces are removed because the writer puts none, so reading and writing must return
        // the very same text.
        var text = $"[{slot},{slot},{slot},{slot}]".Replace(" ", "");
        Assert.Equal(text, OfferText.Write(OfferText.Read(text)!));
        // An offer that is cut short, empty, of the wrong shape or with a number in place of true
        // must give null, not an exception.
        Assert.All(["[{", "null", "[]", "{}", text.Replace("true", "7")], damaged => Assert.Null(OfferText.Read(damaged)));

        // The list as a whole is readable, but its first three slots are null, empty and of an
        // item numbered 9999. These show as sold out while the fourth can still be bought.
        OpenWith(game, OfferText.Read($$$"""[null,{},{{{slot.Replace("\"type\":1,\"itemID\":1", "\"type\":3,\"itemID\":9999")}}},{{{slot}}}]""")!);
        game.Enter(Store);
        Assert.Equal([true, true, true, false], Window.items.Select(item => item.SellOut.Active));
    });

    /// <summary>
    /// Takes the row at position skip among those of the type, and throws if the tables hold fewer.
    /// </summary>
    private static LimitStoreCtr.LSItemData Slot(PlayedGame game, LSConf.LSItemType type, int amount, int skip = 0) =>
        new() { conf = game.Tables.lSConfs.Where(row => row.type == type).ElementAt(skip), itemNum = amount };

    /// <summary>Before the store has read the save.</summary>
    private static void OpenWith(PlayedGame game, params LimitStoreCtr.LSItemData[] offer)
    {
        (game.Data.isLSUnlock, game.Data.LS_CloseDateTime, game.Data.LS_DataSav) = (true, TimeUtil.Now().AddMinutes(9), OfferText.Write(offer));
        // A closing time nine minutes ahead makes the visit count as under way, so the store opens
        // within a second instead of after its usual wait.
        game.RunUntil(() => IsOpen, seconds: 1);
    }
}
