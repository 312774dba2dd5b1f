/*
 * Covers the life of the forest's trees in a running game: chopping, rewards, flying pieces,
 * regrowth, saving and the map's helper functions. Tests act through PlayedGame, by steering the
 * player or by striking and felling trees directly, then read the forest, its slots and the game
 * data. A slot outlives its tree: it holds the index, the ready flag and the countdown, while
 * game.Trees lists the trees that stand. Rewards that show up as events are counted through Radio,
 * and those listeners must be registered before the first tree falls.
 */
namespace Brackenrow.Tests;

public class ForestTests
{
    [Fact]
    public void The_player_walks_into_the_forest_and_chops_for_wood_and_experience() => PlayedGame.Play(game =>
    {
        Assert.Equal((250, 150, 150), (game.Forest.treePoints.Children.Count, game.Trees.Count, game.Forest.CurrentTreeCount));
        var orbs = 0;
        Radio.Accept<Vector3>(QZEvent.EXP_FLY, (_, _) => orbs++);

        game.Steer(Vector2.UnitY);
        // Waits for the first flying piece as the sign that a tree was hit, then lets go so that
        // he stops walking and chops where he stands.
        game.RunUntil(() => game.Forest.Node.FindInChildren<DropFrag>() is not null, seconds: 10);
        game.Release();
        game.RunUntil(() => game.Data.WoodValue > 0, seconds: 10);

        // Each orb stands for one felled tree, so experience and wood are both derived from the
        // count, however many trees fell.
        Assert.Equal(game.Tables.treeDataConfs[0].exp * orbs, game.Data.TreeExp);
        Assert.Equal(orbs, game.Data.WoodValue);

        // Long enough for the pieces to be gone, yet too short for a slot to regrow. The orb count
        // is read afresh, so trees felled meanwhile are included.
        game.RunFor(20);
        Assert.Null(game.Forest.Node.FindInChildren<DropFrag>());
        Assert.Equal(150 - orbs, game.Forest.CurrentTreeCount);
    });

    [Fact]
    public void A_relaunch_keeps_half_cut_trees_and_countdowns_and_mends_an_empty_ready_slot()
    {
        const int Played = 30;
        using var machine = new Machine();
        machine.Play(game =>
        {
            KeepSpecialTreesAway(game);
            var (cut, felled, broken) = (game.Trees[0], game.Trees[1], game.Trees[2]);
            game.Strike(cut);
            game.Fell(felled);
            // Makes a contradictory slot, ready but with no health, which the next launch has to
            // mend.
            game.Slots[broken.index].h = 0;
            game.RunFor(Played);
            // Carries the three slot indices and the number of remaining pieces over to the second
            // session, which reads them back in this order.
            Prefs.SetString("seen", $"{cut.index} {felled.index} {broken.index} {PiecesOf(cut)}");
        });
        machine.Play(game =>
        {
            KeepSpecialTreesAway(game);
            var seen = Array.ConvertAll(Prefs.GetString("seen")!.Split(' '), text => StringUtil.ToInt(text));
            var (cut, felled, broken) = (game.Trees.Single(tree => tree.index == seen[0]), game.Slots[seen[1]], game.Slots[seen[2]]);
            var map = QZResources.Instance.mapConf;
            // Two trees are missing, the felled one and the one in the broken slot. The cut tree
            // still stands with the pieces it had.
            Assert.Equal((map.initCount - 2, seen[3]), (game.Forest.CurrentTreeCount, PiecesOf(cut)));
            Assert.Equal(cut.healCtr_Huge_Max - game.Controller.realDmg, cut.healCtr_Huge);
            Assert.InRange(seen[3], 3, TreeSpecies.All[0].Pieces.Count - 1);
            // The mended slot counts as empty and starts a full countdown, whereas the felled one
            // goes on from where it was.
            Assert.Equal((false, map.sleepTime), (broken.ready, broken.cd));

            // The felled slot already counted down 30 seconds in the first session, so this stops
            // about one second before it is due. It holds only if the countdown is saved and
            // stands still between sessions.
            game.RunFor(map.sleepTime - Played - 1);
            Assert.False(felled.ready);
            game.RunUntil(() => felled.ready, seconds: 1.5f);
            var regrown = game.Trees.Single(tree => tree.index == felled.index);
            // A regrown tree exists as soon as its slot is ready, but can be struck only once its
            // growing has finished.
            Assert.False(regrown.isColliderReady());
            game.RunUntil(regrown.isColliderReady, seconds: 2.6f);
            Assert.InRange(regrown.Node.LocalScale.Y, 0.9f, 1.1f);
        });
    }

    [Fact]
    public void Felling_pays_by_who_did_it_and_by_the_boosts_that_run() => PlayedGame.Play(game =>
    {
        var (row, orbs, books, clearings) = (game.Tables.treeDataConfs[0], 0, 0, 0);
        Radio.Accept<Vector3>(QZEvent.EXP_FLY, (_, _) => orbs++);
        Radio.Accept<Vector3>(QZEvent.TREE_DEATH, (_, _) => books++);
        Radio.Accept(QZEvent.GUIDE_ForestClear, _ => clearings++);

        game.Controller.petTransform ??= new Node("Pet");
        var tree = game.Trees[0];
        // A pet's blow fells the tree at once and hands the yield back as a load. Experience is
        // paid directly, but wood stays at zero. A second blow on the same tree must yield
        // nothing.
        var load = tree.TakeDamagePet();
        Assert.Equal((1, row.Produce, HugeNum.zero, row.exp), (load.TreeNum, load.YmNum, game.Data.WoodValue, game.Data.TreeExp));
        Assert.Equal(0, tree.TakeDamagePet().TreeNum);

        game.Data.SavADTime(ADBufferType.ad_exp_time, 60);
        game.Fell(game.Trees[0]);
        // One tree by the pet and one under double experience make 1 + 2 = 3 orbs. At this forest
        // level felling does not yet count towards the skill.
        Assert.Equal((3, 3 * row.exp, 0), (orbs, game.Data.TreeExp, game.Data.SkillOpenTreeNumber));

        game.Data.ForestLevel = 3;
        // The range copies the list, so felling cannot disturb the walk through it. 29 trees leave
        // the skill shut and the 30th opens it.
        game.Trees[..29].ForEach(game.Fell);
        Assert.False(game.Data.SkillOpen);
        game.Fell(game.Trees[0]);
        Assert.Equal((true, 1, 1), (game.Data.SkillOpen, books, game.Data.SkillEnergy));

        // Leaves six trees. With five left nothing is announced, even after three seconds; with
        // four left the clearing is announced once, within 1.1 seconds.
        game.Trees[6..].ForEach(game.Fell);
        game.RunFor(3);
        game.Fell(game.Trees[0]);
        game.RunFor(3);
        Assert.Equal(0, clearings);
        game.Fell(game.Trees[0]);
        game.RunFor(1.1f);
        Assert.Equal(1, clearings);
    });

    [Fact]
    public void Pieces_leave_in_batches_and_those_of_a_destroyed_tree_are_skipped() => PlayedGame.Play(game =>
    {
        var (trees, each) = (game.Trees[..10], TreeSpecies.All[0].Pieces.Count);
        trees.ForEach(game.Fell);
        // One tree is destroyed outright and another has its waiting pieces withdrawn, so only
        // eight of the ten trees may send pieces out.
        trees[^1].Node.DestroyNow();
        game.Controller.treeFragMgr.RemovePending(trees[^2].Node.Id);

        game.Step();
        // The first step releases only part of the pieces, and the rest must follow within three
        // more.
        Assert.Equal(42, Flying().Count);
        game.Step(3);
        Assert.Equal(8 * each, Flying().Count);

        // Keeps hold of these pieces, since the wait below watches until each has switched itself
        // off on landing.
        var pieces = Flying();
        game.RunUntil(() => !pieces.Exists(piece => piece.Enabled), seconds: 2);
        Assert.All(pieces, piece => Assert.InRange(piece.Node.Position.Y, 0, 0.8f));

        List<DropFrag> Flying() => game.Forest.Node.GetAllInChildren<DropFrag>();
    });

    [Fact]
    public void Rain_hastens_regrowth_and_bought_trees_fill_only_the_free_slots() => PlayedGame.Play(game =>
    {
        var slot = game.Slots.First(slot => !slot.ready);
        (slot.cd, game.Data.DoubleTimer, game.Data.ForestLevel) = (0.5f, 60, 21);
        game.RunFor(0.3f);
        Assert.Equal((21, "Pine"), (slot.level, game.Trees.Single(tree => tree.index == slot.index).Node.Name));

        // 151 trees stand, so 99 slots are free: 96 are filled, then 3 of the 5 asked for, then
        // none. The calls run in this order and each depends on the one before.
        Assert.Equal([0, 96, 3, 0], ((int[])[0, 96, 5, 1]).Select(game.Forest.AwakeTree));
        Assert.Equal((250, 250), (game.Trees.Count, game.Forest.CurrentTreeCount));

        // The distance from each slot to its nearest neighbour, and the smallest of these. It must
        // exceed the player's width plus two trunks at 1.1 times their size, or he could not pass
        // between them.
        var narrowest = ForestPlan.Slots.Min(a => ForestPlan.Slots.Where(b => b != a).Min(b => Vector2.Distance(a, b)));
        Assert.True(narrowest > 2 * (LumberjackScene.Radius + 1.1f * TreeTemplates.TrunkRadius), $"Two slots are only {narrowest} apart.");
    });

    [Fact]
    public void The_maps_helpers_wrap_levels_onto_templates_draw_in_range_and_find_the_next_levels_weakest_tree() => PlayedGame.Play(game =>
    {
        // Indices repeat every 20 and a negative one falls back to 0. Paths take a level, which is
        // one higher: level 21 gives index 20, which wraps to 0 and so to tree1.
        Assert.Equal([0, 19, 0, 19, 0], ((int[])[0, 19, 20, 39, -1]).Select(QZMapManager.GetTreeIndex));
        Assert.Equal(["Tree/tree1", "Tree/tree20", "Tree/tree1"], ((int[])[21, 40, 0]).Select(QZMapManager.TemplatePath));
        var draws = Enumerable.Range(0, 200).Select(_ => QZMapManager.GetRandomValue(10, 0.5f, 2)).ToList();
        // The bounds are factors of the base value: 10 × 0.5 = 5 and 10 × 2 = 20.
        Assert.All(draws, value => Assert.InRange(value, 5, 20));
        Assert.True(draws.Max() - draws.Min() > 10, "The draws bunch up.");

        var (trees, last) = (game.Tables.treeDataConfs, game.Tables.forestConfs.Length);
        game.Data.ForestLevel = 1;
        // Rows count from zero and levels from one, so index 1 is the row of level 2. The last
        // level has no next one and uses its own row.
        Assert.Equal(trees[1].Blood, game.Forest.GetLowTreeHealth());
        game.Data.ForestLevel = last;
        Assert.Equal(trees[last - 1].Blood, game.Forest.GetLowTreeHealth());
    });

    private static void KeepSpecialTreesAway(PlayedGame game) => Array.ForEach(game.Tables.specialTreeConfs, row => row.chance = 0);

    /// <summary>
    /// Blows hide pieces instead of removing them, so the active children tell how far a tree is
    /// cut.
    /// </summary>
    private static int PiecesOf(Tree tree) => tree.Node.Child("Model_root").Children.Count(piece => piece.Active);
}
