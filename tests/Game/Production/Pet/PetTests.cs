/*
 * Checks the cage and the beaver inside it, from the cage's appearance at forest level 2 to the
 * freed pet's work. Blows to the cage lower the saved hit points; at zero the pet is unlocked, and
 * it then goes round between trees, home and unloading. Several tests use two sessions on one
 * machine: the first only writes the saved state, and the second starts from it. Others call
 * RevealIfDue themselves to bring the cage out without a walk to the forest and back.
 */
namespace Brackenrow.Tests;

public class PetTests
{
    /// <summary>
    /// Read through CageStatus at each use, so that after a relaunch it gives the pet of the
    /// running session.
    /// </summary>
    private static PetAnv Beaver => CageStatus.pet!.Get<PetAnv>();

    private static Cage TheCage => CageStatus.cage!.Get<Cage>();

    /// <summary>Gives the weapon in hand a blow of exactly this much, whatever its level.</summary>
    private static void ArmWith(PlayedGame game, int attack)
    {
        var index = game.Data.CurrentWeapon - 1;
        var weapon = game.Tables.weaponConfs[index];
        // The copy keeps the other values but sets the growth parameters to zero, so the level
        // adds nothing to the damage. It replaces the row in this game's tables, and the tests
        // compare CalRealAtk against it.
        game.Tables.weaponConfs[index] = new WeaponConf
        {
            id = weapon.id,
            mode = weapon.mode,
            icon = weapon.icon,
            range = weapon.range,
            cost = weapon.cost,
            maxLevel = weapon.maxLevel,
            dmg = $"{attack}",
            growUpParameter = [.. weapon.growUpParameter.Select(_ => "0")],
        };
    }

    [Fact]
    public void Cage_appears_at_the_second_forest_level_wears_down_and_bursts() => PlayedGame.Play(game =>
    {
        var (data, cage, attack) = (game.Data, TheCage, game.Controller.CalRealAtk());
        game.PutPlayerAt(MapPlan.BagLanding);
        Assert.False(cage.Node.Active || Beaver.Node.Active || cage.labels.Active);

        // Reaching level 2 is not enough by itself here: the player leaves for the forest and
        // comes back, and the cage must be up within 2.2 seconds.
        game.GoToForest();
        data.ForestLevel = 2;
        game.PutPlayerAt(MapPlan.BagLanding);
        game.RunUntil(() => cage.CageTip.ActiveInHierarchy && Beaver.animator.State.Name == "Sleep", seconds: 2.2f);

        // This is 53.375% of ten million, so a light blow leaves the bar reading 53.3%.
        data.Cagehp = 5_337_500;
        game.WalkTo(MapPlan.Cage.Center + Vector3.Back * 1.6f);
        game.RunUntil(() => data.Cagehp < 5_337_500, seconds: 2);
        Assert.Equal(("53.3%", LocTerms.D_pet_guide_1), (cage.Cageblood.Get<CageHpBar>().text.Text, cage.text.Text));

        // Exactly one blow is left. The model vanishes first, the pet is unlocked up to 1.1
        // seconds later while pieces still lie about, and after 3 more seconds they are gone and
        // the beaver is heading for a tree.
        data.Cagehp = attack;
        game.RunUntil(() => !cage.model.Active, seconds: 2);
        game.RunUntil(() => data.isUnlockPet, seconds: 1.1f);
        Assert.True(!cage.Node.Active && cage.modelRoot.Children.Any(piece => piece.ActiveInHierarchy));
        game.RunFor(3);
        Assert.Equal((0, PetAnv.PetNav.MoveTree), (cage.modelRoot.Children.Count, Beaver.pet));
    });

    /// <summary>Stopped a little nearer than his reach, with his back or side to the cage, as after walking past, he turns to it and strikes it.</summary>
    [Fact]
    public void The_axe_strikes_the_cage_from_beside_it_whichever_way_he_stopped() => PlayedGame.Play(game =>
    {
        game.Data.ForestLevel = 2;
        CageStatus.RevealIfDue();
        game.RunFor(0.1f);
        var (reach, missed) = (game.Player.Get<SphereCollider>().Radius, new List<string>());
        // The facing is a yaw in degrees: to the right of the cage, 90 turns his back to it and 0
        // his side.
        foreach (var (outwards, facing) in new[] { (Vector3.Right, 90), (Vector3.Right, 0), (Vector3.Forward, 0), (Vector3.Forward, 90), (Vector3.Back, 180) })
        {
            game.Data.Cagehp = 5_000_000;
            // The distance is the cage's radius plus his reach, less 0.1, so he stands just inside
            // striking range.
            game.PutPlayerAt(MapPlan.Cage.Center + outwards * (CageModel.Radius + reach - 0.1f));
            game.Player.EulerAngles = new Vector3(0, facing, 0);
            game.RunFor(3);
            // Untouched hit points mean no blow landed. Misses are collected, so one failure names
            // all the positions that went wrong.
            if (game.Data.Cagehp == 5_000_000)
                missed.Add($"{outwards} of it, facing {facing}°");
        }

        Assert.True(missed.Count == 0, $"Not struck {string.Join("; ", missed)}.");
    });

    /// <summary>A new player's cage holds ten million hit points, kept across a relaunch, and a blow of a quarter of them leaves 75%.</summary>
    [Fact]
    public void A_new_players_cage_holds_ten_million_hit_points()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            Assert.Equal((HugeNum)10_000_000, game.Data.Cagehp);
            game.Data.ForestLevel = 2;
        });
        machine.Play(game =>
        {
            var (data, cage) = (game.Data, TheCage);
            CageStatus.RevealIfDue();
            game.RunFor(0.1f);
            Assert.Equal((HugeNum)10_000_000, data.Cagehp);

            ArmWith(game, attack: 2_500_000);
            // The blow itself carries only 1; the cage loses the controller's attack, here
            // 2,500,000.
            cage.Node.Get<Health>().Take(new Blow(1, Vector3.Zero));
            Assert.Equal(((HugeNum)7_500_000, "75%"), (data.Cagehp, cage.Cageblood.Get<CageHpBar>().text.Text));
        });
    }

    [Fact]
    public void Says_the_weapon_is_too_weak_while_a_hit_takes_less_than_a_hundredth_of_the_full_cage() => PlayedGame.Play(game =>
    {
        var (data, cage) = (game.Data, TheCage);
        data.ForestLevel = 2;
        CageStatus.RevealIfDue();
        game.RunFor(0.1f);

        // Measured against the full 10,000,000, not against the 5,000,000 that are left.
        foreach (var (attack, tooWeak) in new[] { (100_000, false), (50_000, true), (99_999, true), (100_000, false) })
        {
            // A hundredth of the full cage is 100,000, so 99,999 is too weak and 100,000 is not.
            // Measured against the 5,000,000 set here the limit would be 50,000, and the second
            // case would give no warning. The last case repeats the first to see the warning go
            // away again.
            data.Cagehp = 5_000_000;
            ArmWith(game, attack);
            Assert.Equal(attack, game.Controller.CalRealAtk());

            cage.Node.Get<Health>().Take(new Blow(1, Vector3.Zero));
            Assert.Equal(5_000_000 - attack, data.Cagehp);
            Assert.Equal(tooWeak, cage.CageTip.Active);
            Assert.True(!tooWeak || cage.text.Text == LocTerms.D_pet_guide_1);
        }
    });

    [Fact]
    public void Of_two_trees_at_the_same_distance_goes_for_the_one_in_the_later_slot()
    {
        using var machine = new Machine();
        // Saves a pet that is already free and active, so the next session starts with it at work.
        machine.Play(game => (game.Data.isUnlockPet, game.Data.pet_PetActive) = (true, true));
        machine.Play(game =>
        {
            game.RunFor(0.1f);
            var (pet, slots) = (Beaver, Beaver.TreePos.Children.ToList());
            // Takes only slots with a single child that holds a standing tree. Those after the
            // first two are emptied, which leaves the pet just two to choose from.
            var standing = slots.Where(slot => slot.Children is [var tree] && tree.Find<TreeNormal>() is not null).ToList();
            foreach (var slot in standing.Skip(2))
                slot.DestroyChildren();

            // Whole metres either side, so that the two distances are exactly equal.
            pet.agent.Speed = 0;
            var here = pet.Node.Position with { X = MathF.Round(pet.Node.Position.X), Z = MathF.Round(pet.Node.Position.Z) };
            pet.Node.Position = here;
            var (earlier, later) = (standing[0], standing[1]);
            (earlier.Position, later.Position) = (here + Vector3.Right, here - Vector3.Right);

            game.RunUntil(() => pet.pet == PetAnv.PetNav.ATK, seconds: 2);
            Assert.Same(later.Children[0].Find<TreeNormal>(), pet.Eny);
        });
    }

    [Fact]
    public void Quitting_right_after_the_last_hit_still_frees_a_pet_that_works_for_an_hour()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Data.ForestLevel = 2;
            CageStatus.RevealIfDue();
            // One hit point is left, so the blow finishes the cage, and the session ends before
            // any time has run for it to burst. The next launch must still free the pet and keep
            // the cage away.
            game.Data.Cagehp = 1;
            TheCage.Node.Get<Health>().Take(new Blow(1, Vector3.Zero));
        });
        machine.Play(game =>
        {
            Assert.True(game.Data.isUnlockPet && !TheCage.Node.Active);
            var (trips, touched) = (0, new List<Collider>());
            // Each pass is one trip: heading home, unloading, and an empty load. The limits of 120
            // and 400 trips in 3600 seconds allow between 30 and 9 seconds for each.
            for (var end = GameTime.Now + 3600; GameTime.Now < end; trips++)
            {
                // IsClearOfWalls stands first so that it runs whenever the condition is evaluated.
                // It reports through its assertion and returns true just to let the second half
                // decide.
                game.RunUntil(() => IsClearOfWalls() && Beaver.pet == PetAnv.PetNav.MoveHome, seconds: 30);
                game.RunUntil(() => IsClearOfWalls() && Beaver.pet == PetAnv.PetNav.TjIde, seconds: 20);
                game.RunUntil(() => Beaver.CurWood == 0, seconds: 3.4f);
            }

            Assert.InRange(trips, 120, 400);
            // The player's own wood is still zero while coins have come in, so the pet's loads
            // were sold without passing through his hands.
            Assert.True(game.Data.Tree_BaoDi == 0 && game.Data.WoodValue == 0 && game.Data.CoinValue > 0);

            // Buildings and fences are boxes. The truck may drive into a route after it was planned.
            bool IsClearOfWalls()
            {
                Physics.Overlap(Beaver.Node.Position + Vector3.Up / 2, 0.02f, touched);
                Assert.DoesNotContain(touched, each => each is BoxCollider { IsTrigger: false } && !each.Node.IsUnder(game.Truck.Car));
                return true;
            }
        });
    }

    [Fact]
    public void Unloads_in_tenths_yields_a_tree_to_the_player_and_rests_when_none_stands()
    {
        using var machine = new Machine();
        machine.Play(game => (game.Data.isUnlockPet, game.Data.pet_PetActive, game.Data.pet_WoodnNum) = (true, true, 24));
        machine.Play(game =>
        {
            // With no factory to saw it, the stored wood only grows and can be compared exactly.
            game.Factory.Destroy();
            game.RunUntil(() => Beaver.pet == PetAnv.PetNav.ATK, seconds: 20);
            var first = Beaver.Eny!;
            // The tree is felled while the beaver is working on it, so it has to find another and
            // come home with more than the 24 it started with.
            game.Fell(first);
            game.RunUntil(() => Beaver.pet == PetAnv.PetNav.TjIde, seconds: 20);
            var load = Beaver.CurWood;
            Assert.True(Beaver.Eny != first && load > 24);

            game.RunFor(1);
            // Four of the ten portions have arrived after a second: a load of 30 would show 12.
            Assert.Equal(load * 4 / 10, game.Data.StoragedWoodValue);
            // The trees are removed during the unloading, so the beaver finishes its load first
            // and then, with nothing to fell, waits at its resting place.
            foreach (var slot in Beaver.TreePos.Children)
                slot.DestroyChildren();

            game.RunFor(6);
            Assert.Equal((load, PetAnv.PetNav.Await), (game.Data.StoragedWoodValue, Beaver.pet));
            Assert.StartsWith("Idle", Beaver.animator.State.Name, StringComparison.Ordinal);
            Near.Equal(MapPlan.PetRest, Beaver.Node.Position);

            // The card must reach the beaver's speed at once, without a further step.
            game.GiveCard(game.App.petMgr.Ladder(BuffType.MoveSpeed)!, 0);
            Assert.True(Beaver.agent.Speed > 3.5f);
        });
    }
}
