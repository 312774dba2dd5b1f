namespace Brackenrow.Tests;

public class PetTests
{
    private static PetAnv Beaver => CageStatus.pet!.Get<PetAnv>();

    private static Cage TheCage => CageStatus.cage!.Get<Cage>();

    [Fact]
    public void Cage_appears_at_the_second_forest_level_wears_down_and_bursts() => PlayedGame.Play(game =>
    {
        var (data, cage, attack) = (game.Data, TheCage, game.Controller.CalRealAtk());
        game.PutPlayerAt(MapPlan.BagLanding);
        Assert.False(cage.Node.Active || Beaver.Node.Active || cage.labels.Active);

        game.GoToForest();
        data.ForestLevel = 2;
        game.PutPlayerAt(MapPlan.BagLanding);
        game.RunUntil(() => cage.CageTip.ActiveInHierarchy && Beaver.animator.State.Name == "Sleep", seconds: 2.2f);

        data.Cagehp = 5_337_500;
        game.WalkTo(MapPlan.Cage.Center + Vector3.Back * 1.6f);
        game.RunUntil(() => data.Cagehp < 5_337_500, seconds: 2);
        Assert.Equal(("53.3%", LocTerms.D_pet_guide_1), (cage.Cageblood.Get<CageHpBar>().text.Text, cage.text.Text));

        data.Cagehp = attack;
        game.RunUntil(() => !cage.model.Active, seconds: 2);
        game.RunUntil(() => data.isUnlockPet, seconds: 1.1f);
        Assert.True(!cage.Node.Active && cage.modelRoot.Children.Any(piece => piece.ActiveInHierarchy));
        game.RunFor(3);
        Assert.Equal((0, PetAnv.PetNav.MoveTree), (cage.modelRoot.Children.Count, Beaver.pet));
    });

    [Fact]
    public void Quitting_right_after_the_last_hit_still_frees_a_pet_that_works_for_an_hour()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Data.ForestLevel = 2;
            CageStatus.RevealIfDue();
            game.Data.Cagehp = 1;
            TheCage.Node.Get<Health>().Take(new Blow(1, Vector3.Zero));
        });
        machine.Play(game =>
        {
            Assert.True(game.Data.isUnlockPet && !TheCage.Node.Active);
            var (trips, touched) = (0, new List<Collider>());
            for (var end = GameTime.Now + 3600; GameTime.Now < end; trips++)
            {
                game.RunUntil(() => IsClearOfWalls() && Beaver.pet == PetAnv.PetNav.MoveHome, seconds: 30);
                game.RunUntil(() => IsClearOfWalls() && Beaver.pet == PetAnv.PetNav.TjIde, seconds: 20);
                game.RunUntil(() => Beaver.CurWood == 0, seconds: 3.4f);
            }

            Assert.InRange(trips, 120, 400);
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
            game.Factory.Destroy();
            game.RunUntil(() => Beaver.pet == PetAnv.PetNav.ATK, seconds: 20);
            var first = Beaver.Eny!;
            game.Fell(first);
            game.RunUntil(() => Beaver.pet == PetAnv.PetNav.TjIde, seconds: 20);
            var load = Beaver.CurWood;
            Assert.True(Beaver.Eny != first && load > 24);

            game.RunFor(1);
            Assert.Equal(load * 4 / 10, game.Data.StoragedWoodValue);
            foreach (var slot in Beaver.TreePos.Children)
                slot.DestroyChildren();

            game.RunFor(6);
            Assert.Equal((load, PetAnv.PetNav.Await), (game.Data.StoragedWoodValue, Beaver.pet));
            Assert.StartsWith("Idle", Beaver.animator.State.Name, StringComparison.Ordinal);
            Near.Equal(MapPlan.PetRest, Beaver.Node.Position);

            game.GiveCard(game.App.petMgr.Ladder(BuffType.MoveSpeed)!, 0);
            Assert.True(Beaver.agent.Speed > 3.5f);
        });
    }
}
