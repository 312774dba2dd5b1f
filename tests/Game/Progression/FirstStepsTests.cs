/*
 * Plays the opening of the game through clicks, steering and tree felling, and checks that the
 * tutorial can be finished, resumed and followed. Each Play on a Machine is one session, and a
 * later session on the same Machine continues from the progress of the one before.
 * DoAsTheBubbleSays chooses the action for the current stage and waits for the stage to advance,
 * relying on FollowTheArrow for walking and CutUntil for felling.
 */
using static Brackenrow.Game.GuideType;
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

/// <summary>A newcomer's first minutes, by the pointer alone: nothing is given to him, and he goes where the arrow points.</summary>
public class FirstStepsTests
{
    [Fact]
    public void A_new_game_leads_through_the_tutorial_to_the_first_sale_and_the_first_upgrades()
    {
        using var machine = new Machine { IsNewPlayer = true };
        machine.Play(game =>
        {
            while (game.Data.Guide_StageGet() != GuideEventGiven)
                DoAsTheBubbleSays(game);

            // The tutorial's own wood must pay for the upgrade that it ends on.
            var smithy = Stage.Find<UIWeaponUpgrade>()!;
            game.RunUntil(() => smithy.btUpgrade.Interactable, seconds: 75);
            game.Click(smithy.btUpgrade);

            // Both upgrades are bought below without earning in between, so the coins must cover
            // the sum of the two costs first. One round may not be enough, hence the loop.
            while (game.Data.CoinValue < game.Tables.factoryConfs[0].Cost + game.Tables.carConfs[0].Cost)
                EarnCoins(game);

            game.WalkTo(game.Zone(BuildingType.WoodSale).Node.Position);
            game.Click(Stage.Find<UIWoodSale>()!.btUpgrade);
            game.WalkTo(game.Zone(BuildingType.CarStation).Node.Position);
            game.Click(Stage.Find<UICarStation>()!.btUpgradeCapacity);
        });

        machine.Play(game =>
        {
            // A second session proves that the levels were saved; the second of play gives a
            // leftover bubble time to show itself.
            game.RunFor(1);
            Assert.Equal((2, 2, 2), (game.Data.WeaponLevel, game.Data.StorehouseLevel, game.Data.CarCapacityLevel));
            Assert.False(GuideUI.Instance.showobj.Active);
        });
    }

    [Fact]
    public void The_tutorial_goes_on_after_a_relaunch_at_every_stage()
    {
        using var machine = new Machine { IsNewPlayer = true };
        // The order matters: each session does one stage and closes, and the next must open on the
        // stage that follows.
        foreach (var stage in new[] { FirstClick_1, MoveToForest_2, CutTree_3, CarryTimber_4, UpgradeWeapon_5 })
        {
            machine.Play(game =>
            {
                Assert.Equal(stage, game.Data.Guide_StageGet());
                DoAsTheBubbleSays(game);
                // The condition bites only at UpgradeWeapon_5; for earlier stages the first half
                // is true and the assertion passes.
                Assert.True(stage != UpgradeWeapon_5 || game.App.specialTreeCtr.IsInited);
            });
        }
    }

    [Fact]
    public void The_sawmill_takes_no_wood_before_the_tutorial_asks_for_it_and_need_not_be_left_first()
    {
        using var machine = new Machine { IsNewPlayer = true };
        // Written in a session of its own, so that the next one starts at CutTree_3 already
        // carrying 6 wood.
        machine.Play(game => (game.Data.GUIDE_STAGE, game.Data.WoodValue) = ((int)CutTree_3, 6));
        machine.Play(game =>
        {
            game.RunFor(3);
            Assert.Equal(6, game.Data.WoodValue);

            // He stands in the sale zone while his wood goes from 6 to 10 and is not moved again,
            // so the sale must start without his leaving and coming back.
            game.PutPlayerAt(game.Zone(BuildingType.WoodSale).Node.Position);
            game.RunFor(2);
            game.Data.WoodValue = 10;
            game.RunUntil(() => game.Data.Guide_StageGet() == UpgradeWeapon_5 && game.Data.WoodValue <= 0, seconds: 4);
        });
    }

    [Fact]
    public void The_arrow_leads_home_from_any_corner_of_the_forest() => PlayedGame.Play(game =>
    {
        Radio.Emit(QZEvent.GUIDE_ForestClear);
        foreach (var corner in new Vector2[] { new(-12, -6), new(-5, -5), new(15, -10), new(10, 12) })
        {
            // Each corner is a fresh start: he is put there, the arrow is aimed at the house
            // again, and arriving must open UIHouse.
            game.PutPlayerAt(corner.OnGround());
            Radio.Emit(QZEvent.GUIDE_TARGET_BUID, GuidePoints.Instance.myHouse, true);
            FollowTheArrow(game);
            game.RunFor(0.2f);
            Assert.NotNull(Stage.Find<UIHouse>());
        }

        Assert.True(game.Data.Guide_HouseGet());
    });

    private static void DoAsTheBubbleSays(PlayedGame game)
    {
        // The stage is read before acting, because the final wait succeeds only once the current
        // stage is greater than this one.
        var (stage, bubble) = (game.Data.Guide_StageGet(), GuideUI.Instance.showobj);
        game.RunUntil(() => bubble.Active, seconds: 1);
        if (stage == FirstClick_1)
            game.Click(Screen.Size / 2);
        else if (stage == CutTree_3)
            CutUntil(game, () => !GuidePoints.Instance.moveMask.Active);
        else
            FollowTheArrow(game);

        game.RunUntil(() => game.Data.Guide_StageGet() > stage, seconds: 1);
    }

    private static void FollowTheArrow(PlayedGame game)
    {
        // The limit is 20 seconds of game time for the whole walk, so a blocked route fails with
        // his position instead of looping for ever.
        var (arrow, giveUpAt) = (Stage.Find<Guide_LookBuild>()!, GameTime.Now + 20);
        // Ends when the arrow is hidden or he is within 0.4 of the target. The arrow is tested
        // first, so build is read only while it shows.
        while (arrow.jiantou.Active && Vector3.Distance(game.Player.Position, arrow.build!.Position) > 0.4f)
        {
            Assert.True(GameTime.Now < giveUpAt, $"The arrow to {arrow.build} leaves him stuck at {game.Player.Position}.");
            // The direction is asked for anew on each pass, since the way changes as he moves.
            game.Steer(arrow.jiantou.Get<GuideArrow>().WayTo(arrow.build.Position));
        }

        // Lets go of the steering, which would otherwise still be held when the caller goes on.
        game.Release();
    }

    /// <summary>
    /// The test comes before the felling, so no tree is cut if the goal is already met; otherwise
    /// it is checked again after each tree.
    /// </summary>
    private static void CutUntil(PlayedGame game, Func<bool> enough)
    {
        while (!enough())
            game.FellTrees(1);
    }

    private static void EarnCoins(PlayedGame game)
    {
        CutUntil(game, () => game.Data.WoodValue >= 45);
        game.WalkTo(MapPlan.BagLanding);
        // Carried and stored wood are added together, so wood moving from one to the other doesn't
        // end the wait; both must be used up.
        game.RunUntil(() => game.Data.WoodValue + game.Data.StoragedWoodValue <= 0, seconds: 120);
        // Coins are noted only after the wood is gone, so the wait below needs a payment that
        // arrives after that point.
        var coins = game.Data.CoinValue;
        game.RunUntil(() => game.Data.CoinValue > coins, seconds: 90);
    }
}
