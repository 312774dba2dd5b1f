/*
 * Covers the special trees: when a kind's cooldown brings one, which slots of the normal trees its
 * clearing holds, and what felling it gives. Tests that need such trees first call FinishTutorial,
 * because the controller is not set up before that. Plant then forces a tree of one kind to
 * appear, game.Fell takes it down, and AwaitOffer waits for the window that answers. Changes to a
 * kind's conf, including the chance that TryPlant raises, stay in force for the rest of the
 * session.
 */
using static Brackenrow.Game.Tree.TreeType;

namespace Brackenrow.Tests;

public class SpecialTreeTests
{
    [Fact]
    public void They_come_only_after_the_tutorial_and_try_again_when_they_find_no_room()
    {
        using var machine = new Machine { IsNewPlayer = true };
        machine.Play(game =>
        {
            var trees = game.App.specialTreeCtr;
            Assert.False(trees.IsInited);
            FinishTutorial(game);
            // The first cooldown lies between the first and last entries of loginCd, and later
            // ones are drawn from commonCd in the same way. A list of one entry leaves only that
            // value.
            Assert.All(trees.Kinds.Values, kind => Assert.InRange(kind.cd, kind.conf.loginCd[0], kind.conf.loginCd[^1]));

            // With 5, the trees below stand 2 to 5 from their centre; with 1, no point is found.
            // The failed attempt must still draw a new cooldown, or the kind would not try again.
            game.Forest.specialTree_R_P_Max = 1;
            Assert.Null(TryPlant(game, Wood));
            Assert.InRange(trees.Kinds[Wood].cd, trees.Kinds[Wood].conf.commonCd[0], trees.Kinds[Wood].conf.commonCd[^1]);

            game.Forest.specialTree_R_P_Max = 5;
            Assert.InRange(Vector3.Distance(Plant(game, Wood).Node.Position, game.Forest.areaCenter), 2, 5);
            Assert.InRange(Vector3.Distance(Plant(game, Speed).Node.Position, new Vector3(0, 0, -4)), 2, 5);

            game.RunFor(400);
            Assert.Single(game.Trees, tree => tree is TreeWood);
        });
    }

    [Fact]
    public void A_cooldown_that_runs_double_is_over_in_half_its_seconds() => PlayedGame.Play(game =>
    {
        FinishTutorial(game);
        var speed = game.App.specialTreeCtr.Kinds[Speed];
        // A single entry makes the cooldown certain to be 20. Plant leaves the chance at 1, so the
        // tree returns the first time that the cooldown ends.
        speed.conf.commonCd = [20];
        foreach (var (isDouble, seconds) in new[] { (true, 10), (false, 20) })
        {
            game.Fell(Plant(game, Speed));
            Assert.Equal(20, speed.cd);

            // In place of the draw, which the next test counts.
            speed.isDouble = isDouble;

            // At 60 steps a second, the 20 s take about 600 steps when they run double and about
            // 1200 when they do not. The felled tree must already be off the list, or the count
            // would end at 0.
            var steps = 0;
            for (; !game.Trees.Any(tree => tree is TreeBase { treeType: Speed }); steps++)
            {
                Assert.True(steps < 30 * 60, "No speed tree after 30 s.");
                game.Step();
            }

            // A sum of floats may end a step late, but never early.
            Assert.InRange(steps * Runtime.StepSeconds, seconds - 0.001f, seconds + Runtime.StepSeconds + 0.001f);
        }
    });

    [Fact]
    public void About_half_the_cooldowns_of_a_buff_tree_run_double_and_only_where_its_row_gives_one_value() => PlayedGame.Play(game =>
    {
        FinishTutorial(game);
        (Tree.TreeType Kind, int[] Cooldown, int Least, int Most)[] cases =
        [
            (Speed, [300], 80, 120), (Power, [340], 80, 120), (Tree.TreeType.Range, [380], 80, 120),
            (Speed, [300, 360], 0, 0), (Wood, [240], 0, 0), (Gem, [420], 0, 0), (Gem, [420, 600], 0, 0),
        ];
        foreach (var (kind, cooldown, least, most) in cases)
        {
            var data = game.App.specialTreeCtr.Kinds[kind];
            data.conf.commonCd = cooldown;
            // ResetState makes the draw anew each time. At even odds 200 draws average 100 with a
            // standard deviation of about 7, so 80 to 120 leaves nearly three deviations on either
            // side.
            var doubled = Enumerable.Range(0, 200).Count(_ =>
            {
                data.ResetState();
                return data.isDouble;
            });
            Assert.True(doubled >= least && doubled <= most, $"{kind} with [{string.Join(", ", cooldown)}] ran double {doubled} times in 200.");
        }
    });

    [Fact]
    public void Overlapping_clearings_keep_the_counts_true() => PlayedGame.Play(game =>
    {
        FinishTutorial(game);
        game.Forest.AwakeTree(100);
        var (wood, gem) = (Plant(game, Wood), Plant(game, Gem));
        // Places are drawn at random, so the gem tree is replanted until its clearing shares a
        // slot with the wood tree's. The check after the loop fails the test if 50 tries were not
        // enough.
        for (var tries = 0; tries < 50 && !wood.treeInArea.Intersect(gem.treeInArea).Any(); tries++)
        {
            game.Fell(gem);
            gem = Plant(game, Gem);
        }

        Assert.NotEmpty(wood.treeInArea.Intersect(gem.treeInArea));
        // A shared slot counts once: clearings {1, 2, 3} and {3, 4} hold four slots. When the
        // first tree falls, slot 3 must stay held, because the second still needs it.
        AssertHeld([.. wood.treeInArea.Union(gem.treeInArea)]);
        game.Fell(wood);
        AssertHeld(gem.treeInArea);

        // Bought trees fill the clearing while the felled tree still lies there.
        game.Forest.AwakeTree(250);
        game.RunFor(3);
        Assert.Single(game.Trees, tree => tree.index == wood.index);
        // AwakeTree sets a total that includes the held slots: with 10 of them held, 240 normal
        // trees would stand.
        Assert.Equal(250, game.Forest.CurrentTreeCount + game.Forest.SpecialTreeUsePoint);
        AssertHeld(gem.treeInArea);

        // It gives back the slots that it took over from the felled tree too.
        game.Fell(gem);
        AssertHeld([]);

        void AssertHeld(List<int> slots)
        {
            // Only the expected slots are sorted, so game.Slots has to run in ascending order of
            // index. The next line compares the forest's two counters with what is really there.
            Assert.Equal(slots.Order(), game.Slots.Where(slot => slot.isSpecial).Select(slot => slot.index));
            Assert.Equal((slots.Count, game.Trees.OfType<TreeNormal>().Count()), (game.Forest.SpecialTreeUsePoint, game.Forest.CurrentTreeCount));
        }
    });

    [Fact]
    public void Choosing_a_point_allocates_nothing_but_the_list_of_its_clearing() => PlayedGame.Play(game =>
    {
        var kept = new List<List<int>>(10);
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(game.Forest.GetTreePoint(out _, out var areaIndex, forceCenter: true));
            var choosing = GC.GetAllocatedBytesForCurrentThread() - before;

            before = GC.GetAllocatedBytesForCurrentThread();
            // An equal list is allocated and its cost subtracted, so that only other garbage is
            // left over. The capacity of 10 spares kept from growing during the five calls, which
            // would spoil the measure.
            kept.Add(new List<int>(areaIndex.Count));
            return choosing - (GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The least of five counts, since a single call may include costs that come only once.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocated()));
    });

    [Fact]
    public void Buffs_come_at_once_every_third_as_an_offer_and_last_across_a_relaunch()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            FinishTutorial(game);
            var (offer, plainDamage) = (Stage.Find<UISuperTreeWindow>(includeInactive: true)!, game.Controller.realDmg);

            var tree = Plant(game, Power);
            // He fells this one himself, standing just south of it. It is not a third tree, so the
            // buff must come without a window.
            game.PutPlayerAt(tree.Node.Position + Vector3.Back);
            game.RunUntil(() => game.Controller.realDmg == plainDamage * 2, seconds: 12);
            Assert.False(offer.Node.Active);
            game.PutPlayerAt(MapPlan.Spawn);

            foreach (var buff in SpecialBuff.All)
            {
                var conf = game.App.specialTreeCtr.Kinds[buff.Kind].conf;
                Assert.InRange(SecondsGained(buff, () => game.Click(offer.btn_normal)), conf.normalDuration - 1, conf.normalDuration);
                Assert.InRange(SecondsGained(buff, () => game.WatchVideo(offer.adbtn)), conf.adDuration - 2, conf.adDuration);
            }

            float SecondsGained(SpecialBuff buff, Action answer)
            {
                // With two deaths on record, the next felling is the third and brings the offer.
                // The time is read only once the window is up, so what runs off during the wait
                // does not count against the gain.
                game.Data.SetSpecialDeathTimes(buff.Kind, 2);
                game.Fell(Plant(game, buff.Kind));
                AwaitOffer(game, offer);
                var before = game.Data.GetADTime(buff.Boost);
                answer();
                return game.Data.GetADTime(buff.Boost) - before;
            }
        });
        machine.Play(game =>
        {
            game.RunFor(3.1f);
            Assert.Equal(3, game.Data.GetSpecialDeathTimes(Tree.TreeType.Range));
            Assert.All([game.Controller.TreeBuff_Power, game.Controller.atkSpeed_TreeBuff_ratio, game.Controller.TreeBuffRange_size],
                ratio => Assert.True(ratio > 0));
        });
    }

    [Fact]
    public void Rewards_are_offered_one_at_a_time_and_paid_by_every_button() => PlayedGame.Play(game =>
    {
        FinishTutorial(game);
        var (offer, skillPaused) = (Stage.Find<UISuperTreeRewardWindow>(includeInactive: true)!, false);
        Radio.Accept<bool, float>(QZEvent.SKILL_PAUSE, (_, paused, _) => skillPaused = paused);
        foreach (var kind in (Tree.TreeType[])[Wood, Wood, Gem, Gem])
        {
            game.Fell(Plant(game, kind));
            game.RunFor(3);
        }

        Assert.Equal(("x24", "x72"), (offer.text_buff.Text, offer.text_super.Text));
        // Closing the window still pays the plain 24. The skill stays paused because the other
        // offers are waiting, and the tripled 72 of the next one makes 96.
        game.Click(offer.btn_close);
        Assert.Equal((24, true), (game.Data.WoodValue, skillPaused));

        AwaitOffer(game, offer);
        // A skipped video pays nothing and leaves the offer open, so the same button can be used
        // again.
        game.SkipVideo(offer.adbtn);
        game.WatchVideo(offer.adbtn);
        Assert.Equal(96, game.Data.WoodValue);

        AwaitOffer(game, offer);
        var (gems, plain) = (game.Data.GemValue, offer.text_buff.Text);
        game.Click(offer.btn_normal);
        Assert.Equal(plain, $"x{game.Data.GemValue - gems}");

        AwaitOffer(game, offer);
        (gems, var tripled) = (game.Data.GemValue, offer.text_super.Text);
        game.WatchVideo(offer.adbtn);
        Assert.Equal((tripled, false, false), ($"x{game.Data.GemValue - gems}", offer.Node.Active, skillPaused));
    });

    [Fact]
    public void An_orb_returns_to_the_world_when_it_is_reused_and_the_book_opens_the_skill() => PlayedGame.Play(game =>
    {
        game.Fell(game.Trees[0]);
        var orb = Stage.Find<EXPDrop>()!.Node;
        Assert.Equal("+1", Stage.Find<CoinDrop>()!.label.Text);
        game.RunUntil(() => !orb.Active, seconds: 2.1f);

        // The second felling must take the same orb out of the pool, back in the world's layer and
        // under no canvas.
        game.Fell(game.Trees[0]);
        Assert.Equal((true, Layer.BuffDrop, null), (orb.Active, orb.Layer, orb.Canvas));

        var opened = false;
        Radio.Accept(QZEvent.SKILL_OPEN, _ => opened = true);
        Radio.Emit(QZEvent.TREE_DEATH, Vector3.Zero);
        Radio.Emit(QZEvent.FRAGMENT_FLY, Vector3.Zero);
        game.RunUntil(() => opened && Stage.Find<FragmentFly>() is null, seconds: 3);
    });

    /// <summary>
    /// Beside it, a little nearer than his reach, on each side and facing it, along it or away from it, as a player stops there
    /// after walking up or past: he turns to it and strikes it.
    /// </summary>
    [Fact]
    public void The_axe_strikes_a_special_tree_from_beside_it_whichever_way_he_stopped() => PlayedGame.Play(game =>
    {
        FinishTutorial(game);
        game.Forest.specialTree_R_P_Max = 5;
        var tree = Plant(game, Gem);
        game.RunFor(QZResources.Instance.mapConf.reviveTime + 3);
        var kind = game.App.specialTreeCtr.Kinds[Gem];
        var trunk = tree.Node.Get<CapsuleCollider>().Radius * tree.Node.WorldScale.X;
        var reach = game.Player.Get<SphereCollider>().Radius;
        var missed = new List<string>();
        foreach (var side in (int[])[0, 90, 180, 270])
        {
            foreach (var facing in (int[])[0, 90, 180])
            {
                // Full blood before each stop lets any loss prove a strike, and keeps the tree
                // from being felled by the stops before.
                kind.blood = kind.conf.times;
                var outwards = new Vector3(float.Sin(float.DegreesToRadians(side)), 0, float.Cos(float.DegreesToRadians(side)));
                game.PutPlayerAt(tree.Node.Position + (trunk + reach - 0.1f) * outwards);
                // Side + 180 looks straight at the tree: at side 90 he stands east of it and yaw
                // 270 turns him west. Adding 90 looks past it, and adding 180 looks away.
                game.Player.EulerAngles = new Vector3(0, side + 180 + facing, 0);
                game.RunFor(3);
                if (kind.blood == kind.conf.times)
                    missed.Add($"on the side at {side}°, with his yaw at {side + 180 + facing}°");
            }
        }

        Assert.True(missed.Count == 0, $"Not struck {string.Join("; ", missed)}.");
    });

    private static void FinishTutorial(PlayedGame game)
    {
        game.Data.Guide_StageSav(GuideType.GuideEventGiven);
        Radio.Emit(QZEvent.GUIDE_ALL_DONE);
    }

    private static TreeBase Plant(PlayedGame game, Tree.TreeType kind) => Assert.IsType<TreeBase>(TryPlant(game, kind), exactMatch: false);

    /// <summary>
    /// Spends the whole remaining cooldown in one call, with the chance at 1, so that only a lack
    /// of room can keep the tree away. It returns null if none came, and throws if two of the kind
    /// stand at once.
    /// </summary>
    private static TreeBase? TryPlant(PlayedGame game, Tree.TreeType kind)
    {
        var data = game.App.specialTreeCtr.Kinds[kind];
        data.conf.chance = 1;
        if (data.cd > 0)
            data.CD(data.cd);

        return game.Trees.OfType<TreeBase>().SingleOrDefault(tree => tree.treeType == kind);
    }

    private static void AwaitOffer(PlayedGame game, OfferWindow offer)
    {
        game.RunUntil(() => offer.Node.Active, seconds: 5);
        game.RunFor(0.5f);
    }
}
