/*
 * Checks how card fragments are gained, from felled trees, the store and make-up gifts, and how
 * completed cards raise the level of a ladder. Most tests run inside a played game, where they
 * write save fields or table values directly and then emit UPDATE_DROPLIST so that the drop lists
 * follow. Fragments then arrive through dropCtr, and the results are read back from the save data
 * and the card collections. The last test needs no game and checks the weighted pick by itself.
 */
namespace Brackenrow.Tests;

public sealed class CardCollectionTests
{
    [Fact]
    public void Every_ladder_rises_only_by_cards_completed_in_order() => PlayedGame.Play(game =>
    {
        CardCollection[] collections = [game.App.skilMgr, game.App.petMgr, game.App.businessCtr];
        foreach (var ladder in collections.SelectMany(collection => collection.Ladders))
        {
            // A fragment of the first card, handed over again after that card is complete, to show
            // that extras don't push the level up.
            var surplus = ladder.Collection.FragmentsOf(ladder.Cards[0]).First();
            // The second card comes first on purpose: with a gap at index 0 the level must stay 0.
            game.GiveCard(ladder, 1);
            Assert.Equal(0, ladder.Level);

            game.GiveCard(ladder, 0);
            Assert.Equal([0, 1], ladder.newCardNo);

            game.App.dropCtr.GetDropItem(surplus, "test");
            Assert.Equal(2, ladder.Level);
            // Level 2 takes its buff from Cards[1], so level n reads the card at index n - 1.
            Assert.Equal(ladder.Cards[1].BuffValue1, ladder.Collection.GetBuffValueFloat(ladder.Type));

            for (var index = 2; index < ladder.Cards.Count; index++)
                game.GiveCard(ladder, index);

            game.App.dropCtr.GetDropItem(surplus, "test");
            Assert.Equal(ladder.Cards.Count, ladder.Collection.SavedLevel(ladder.Type));
        }

        // With all the ladders full, nothing is lacking, so the store lists are empty and no
        // businessman item can drop.
        Assert.All([0, 1, 2], kind => Assert.Empty(game.App.dropCtr.ShopNeedList(kind)));
        Assert.Null(game.App.dropCtr.DropBusinessmanItem());
        Assert.Equal(game.Tables.businessmanConfs[^1], game.App.businessCtr.GetBuffConf(game.Data.BusinessmanLevel));
    });

    [Fact]
    public void Trees_and_the_store_offer_only_what_is_lacking() => PlayedGame.Play(game =>
    {
        var drops = game.App.dropCtr;
        drops.DropNormalItem(Vector3.Zero);
        Assert.Equal(0, game.Data.Tree_BaoDi);

        (game.Data.ForestLevel, game.Tables.generalConf.dropValue) = (3, 0);
        // ForestLevel was written straight into the data, so the lists must be told to refresh
        // before they are read.
        Radio.Emit(QZEvent.UPDATE_DROPLIST);
        var lacking = drops.ShopNeedList((int)ItemType.skill);
        for (var tree = 1; tree <= game.Tables.generalConf.baodi; tree++)
        {
            // Checked before each drop, so the guaranteed card may come only with the last of the
            // baodi trees, not sooner.
            Assert.False(game.Data.CardBtnStatus);
            drops.DropNormalItem(Vector3.Zero);
        }

        Assert.Single(lacking, item => game.Data.GetItemNum(item.id) == 1);
        Assert.Equal((0, true), (game.Data.Tree_BaoDi, game.Data.CardBtnStatus));

        var offer = drops.ShopNeedList((int)ItemType.businessman)[0];
        // The <= buys one more time than the offer needs: with a dropNum of 3 it runs four times,
        // and the count must still end at 3.
        for (var bought = 0; bought <= offer.dropNum; bought++)
            drops.DropShopItem(offer.id, 5);

        Assert.Equal((offer.dropNum, true), (game.Data.GetItemNum(offer.id), game.Data.isBusinessmanOpen));
        Assert.DoesNotContain(offer, drops.ShopNeedList((int)ItemType.businessman));
        Assert.Contains(drops.CountCarDropNum(), game.Tables.generalConf.fragmentsNum);

        // Drop ids start at 1, so the table's length is the id of its last row. Id 0 logs an
        // error, which has to be expected before the call, and gives null.
        Assert.Equal(game.Tables.dropConfs[^1], drops.GetDropConf(game.Tables.dropConfs.Length));
        game.ExpectError("DropCtrdropId 0");
        Assert.Null(drops.GetDropConf(0));
    });

    [Fact]
    public void A_tree_drops_each_lacking_fragment_as_often_as_its_weight_says() => PlayedGame.Play(game =>
    {
        var drops = game.App.dropCtr;
        (game.Data.ForestLevel, game.Tables.generalConf.dropValue) = (3, 1);
        Radio.Emit(QZEvent.UPDATE_DROPLIST);
        var lacking = drops.ShopNeedList((int)ItemType.skill);

        // Weights of 1 and 3, and 0 for the rest, on fragments that stay lacking however many drop.
        foreach (var item in lacking)
            (item.weight, item.dropNum) = (0, 1000);
        (lacking[0].weight, lacking[^1].weight) = (1, 3);
        for (var tree = 0; tree < 400; tree++)
            drops.DropNormalItem(Vector3.Zero);

        // Weights 1 and 3 share 400 drops as about 100 and 300, with 30 allowed either way. The
        // sum of 400 shows that each tree gave exactly one fragment and none went elsewhere.
        Assert.InRange(game.Data.GetItemNum(lacking[0].id), 70, 130);
        Assert.InRange(game.Data.GetItemNum(lacking[^1].id), 270, 330);
        Assert.Equal(400, lacking.Sum(item => game.Data.GetItemNum(item.id)));
    });

    [Fact]
    public void A_save_from_before_the_cards_is_made_up_to_once()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            (game.Data.ForestLevel, game.Data.ChallengLevel) = (8, 2);
            // Clearing both flags makes the save look as if the gifts were never given; the next
            // session loads it and must hand them out.
            game.Data.OldPlayerPetBuffGiven = game.Data.OldPlayerPetFragsGiven = false;
        });
        machine.Play(game =>
        {
            var box = game.App.dropCtr.GetDropConf(game.Tables.specialConfs[0].drop[2])!;
            // Compares pairwise: the count held of drops[i] must equal shredNum[i] exactly, so a
            // gift given twice would fail.
            Assert.Equal(box.shredNum, box.drops!.Select(game.Data.GetItemNum));
            Assert.Equal(2, game.App.petMgr.SavedLevel(BuffType.Power));
            Assert.True(game.Data is { ChallengeUnlocked: true, OldPlayerPetBuffGiven: true, OldPlayerPetFragsGiven: true });
        });
    }

    [Fact]
    public void Picks_follow_the_weights()
    {
        var rng = new Rng(1);
        // Weights 3, 0 and 1 total 4, so index 0 should take three quarters of 4000 picks, about
        // 3000, and index 1 none. When all weights are zero there is nothing to pick and the
        // result is -1.
        var picks = Enumerable.Range(0, 4000).CountBy(_ => rng.WeightedIndex([3, 0, 1])).ToDictionary();
        Assert.Equal([0, 2], picks.Keys.Order());
        Assert.InRange(picks[0], 2900, 3100);
        Assert.Equal(-1, rng.WeightedIndex([0, 0]));
    }
}
