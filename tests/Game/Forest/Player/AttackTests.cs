/*
 * Checks the player's automatic attack: when he swings, what a swing hits, and how damage and
 * reach are made up. Targets are either posts that count the damage they receive or real trees
 * moved into place, set around a clear spot so that nothing else is in reach. Attack speed, damage
 * and buffs belong to the controller, the swings come from its melee manager, and a sphere in
 * front of the player decides what he turns to. Times are measured in game time, so the figures
 * hold only while the steps run in the order given.
 */
namespace Brackenrow.Tests;

public class AttackTests
{
    private static readonly Vector3 OpenGround = new(0, 0, 26);

    [Fact]
    public void He_swings_by_himself_and_each_swing_hits_everything_in_reach_once() => PlayedGame.Play(game =>
    {
        game.PutPlayerAt(OpenGround);
        var (near, behind, far) = (new Post(0.8f, 0), new Post(-1, 0), new Post(0, 3));
        // Gives the near post a second collider. Its hits must still match those of the post
        // behind, which has one, so a swing counts once for each target and not for each collider.
        near.Node.Add(new BoxCollider { Size = new Vector3(0.2f, 2, 0.2f) });
        game.RunUntil(() => near.Hits == 3, seconds: 2);
        Assert.Equal((3, 0), (behind.Hits, far.Hits));
        Assert.True(game.Player.Forward.X > 0.99f, "He faces the nearest.");
        Assert.True(game.Controller.meleeManager.Weapon is { Trail.Emitting: true } weapon && weapon.Node.LocalToWorld(Vector3.Up).X > 1);
        game.Step(4);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Node.Get<CameraShake>().Offset);

        // The usual count is the yardstick for the rest of this test: half again as many hits with
        // the buff, and back to within one hit once its ten seconds are over.
        var usual = HitsIn(10);
        game.Controller.AddAtkSpeedTreeBuff(0.5f, 10);
        Assert.InRange(HitsIn(10), usual * 1.35f, usual * 1.6f);
        Assert.InRange(HitsIn(10), usual - 1, usual + 1);

        // Stops partway through a swing, before its blow lands, so that breaking it off can be
        // told from a swing that was already spent.
        game.RunUntil(() => game.Player.Get<Animator>().Progress is > 0.3f and < 0.4f, seconds: 1);
        var before = near.Hits;
        // A touch without direction still counts as a touch. It cancels the current swing, but
        // while he stands still under it he starts swinging again.
        game.Steer(Vector2.Zero);
        game.RunFor(0.2f);
        Assert.True(near.Hits == before && !game.Controller.meleeManager.Weapon!.Trail.Emitting, "A touch breaks off the swing.");
        Assert.InRange(HitsIn(1), 1, 2);
        game.Release();

        game.Player.Get<Animator>().SetBool(SkillRelease.Skill_2, true);
        Assert.True(HitsIn(10) > usual * 1.3f);
        game.Player.Get<Animator>().SetBool(SkillRelease.Skill_2, false);

        // The sphere finds his targets, so without it he goes idle although the posts are still
        // beside him.
        game.Controller.playerSphereCollider.Enabled = false;
        Assert.Equal(0, HitsIn(2));
        Assert.Same(LumberjackClips.Idle, game.Player.Get<Animator>().State.Clip);

        int HitsIn(float seconds)
        {
            var start = near.Hits;
            game.RunFor(seconds);
            return near.Hits - start;
        }
    });

    /// <summary>
    /// Standing with his back to a tree on any side, against him or at the edge of what he turns to, he fells it in as many swings
    /// as it takes blows, and in their time; one a little further off, or one still growing, he does not swing at. A box is struck
    /// off the middle of its side too, where the sphere, once he faces the box's centre, falls just short of the side.
    /// </summary>
    [Fact]
    public void Standing_every_swing_lands_on_what_he_turned_to_and_he_swings_at_nothing_out_of_reach() => PlayedGame.Play(game =>
    {
        Array.ForEach(game.Tables.specialTreeConfs, row => row.chance = 0);
        game.PutPlayerAt(OpenGround);
        var (wielder, sphere, swings, faults) = (game.Controller.meleeManager, game.Controller.playerSphereCollider, 0, new List<string>());
        wielder.Swung += () => swings++;
        // The sphere sits ahead of his centre, so its furthest point is its radius plus that
        // offset.
        var turningReach = sphere.Radius + sphere.Center.Z;
        var swingSeconds = LumberjackClips.Chop.Seconds / game.Controller.GetAttackSpeed();
        // Each case uses up a fresh tree, three for each of the eight sides.
        var trees = new Queue<Tree>(game.Trees);
        (string Edge, float Gap)[] edges = [("touching him", LumberjackScene.Radius + 0.02f), ("at the edge", turningReach - 0.01f)];
        foreach (var side in Enumerable.Range(0, 8).Select(i => i * 45f))
        {
            var away = new Vector3(Maths.Sin(side), 0, Maths.Cos(side));
            foreach (var (edge, gap) in edges)
            {
                var tree = Beside(trees.Dequeue(), gap, away);
                // The blows are worked out before the first one lands, since they depend on the
                // health that is left.
                var (blows, start) = (BlowsFor(tree), GameTime.Now);
                swings = 0;
                // Waits up to four times the allowed time, so that a slow or failed felling is
                // reported with its figures instead of stopping the test.
                game.RunUntil(() => tree.isDead || GameTime.Now - start > 4 * swingSeconds * blows, seconds: 60);
                if (!tree.isDead || swings != blows || GameTime.Now - start > swingSeconds * blows)
                    faults.Add($"{edge} at {side}°: {swings} swings for {blows} blows in {GameTime.Now - start:0.00} s, fell: {tree.isDead}");

                // Lets the last swing run out, so that it is not counted against the next tree.
                game.RunFor(swingSeconds);
            }

            var beyond = Beside(trees.Dequeue(), turningReach + 0.05f, away);
            swings = 0;
            game.RunFor(2);
            if (swings > 0 || beyond.healCtr_Huge != beyond.healCtr_Huge_Max)
                faults.Add($"beyond at {side}°: {swings} swings");

            // This tree still stands, so it is sunk far below the ground to keep it out of the
            // cases that follow.
            beyond.Node.Parent!.Position += 50 * Vector3.Down;
        }

        // A tree that has not finished growing is not there to be chopped; once grown it is.
        var slot = game.Slots[trees.Peek().index];
        // Well within his reach, so only the unfinished growth can keep him from swinging.
        var point = new Node("Point") { Position = OpenGround + (LumberjackScene.Radius + 0.3f) * Vector3.Right };
        game.Forest.CreateTree(point, slot, isPlayAnim: true);
        var growing = point.FindInChildren<Tree>()!;
        swings = 0;
        game.RunUntil(growing.isColliderReady, seconds: 5);
        if (swings > 0)
            faults.Add($"{swings} swings at a growing tree");
        game.RunUntil(() => growing.isDead, seconds: 5);

        // A box as wide as the cage, with him off the middle of its east side and a hair nearer than he turns to reach.
        var box = new Post(0, 0, new BoxCollider { Size = new Vector3(1.9f, 2, 1.9f), Center = Vector3.Up });
        // Half the box is 0.95, so he stands 5 mm inside his reach of its east side and 10 cm
        // short of its corner.
        game.PutPlayerAt(box.Node.Position + new Vector3(0.95f + turningReach - 0.005f, 0, 0.85f));
        game.RunFor(4 * swingSeconds);
        if (box.Hits < 3)
            faults.Add($"{box.Hits} blows on the box in four swings");

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Puts the tree's trunk, as the axe meets it, at the given gap from him, with his back to it.
        Tree Beside(Tree tree, float gap, Vector3 away)
        {
            var trunk = tree.Node.Get<CapsuleCollider>();
            var girth = trunk.Radius * float.Max(tree.Node.WorldScale.X, tree.Node.WorldScale.Z);
            var spot = OpenGround + (gap + girth) * away;
            // Moves the tree's parent by the distance from the trunk's centre to the wanted spot.
            // The trunk's height is dropped first, so the tree shifts only along the ground.
            tree.Node.Parent!.Position += spot - trunk.Node.LocalToWorld(trunk.Center) with { Y = 0 };
            game.Player.Position = OpenGround;
            // Turns him the opposite way from the tree: at side 0 the tree lies along +Z and he
            // faces -Z.
            game.Player.EulerAngles = new Vector3(0, Maths.Atan2(-away.X, -away.Z), 0);
            game.Step();
            return tree;
        }

        int BlowsFor(Tree tree)
        {
            // Counts by subtraction, so a remainder takes a full blow: 5 health at 2 damage makes
            // 3. The damage must be above zero, or the loop would not end.
            var (blows, left) = (0, tree.healCtr_Huge);
            for (; left > 0; blows++)
                left -= game.Controller.realDmg;

            return blows;
        }
    });

    [Fact]
    public void Damage_and_reach_follow_the_weapon_the_clothes_the_buffs_and_the_skill() => PlayedGame.Play(game =>
    {
        var (controller, axe) = (game.Controller, game.Tables.weaponConfs[0]);
        game.RunFor(0.2f);
        // The growth table is indexed by weapon level less one: the first entry here, and the
        // third at level 3 below.
        Assert.Equal(axe.Dmg + axe.GrowUpParameter[0], controller.realDmg);
        game.Data.WeaponLevel = 3;
        var bare = axe.Dmg + axe.GrowUpParameter[2];
        game.Data.SetClothBuffValue(PropertyType.Attack, 1);
        // A buff of 1 adds the whole value once more, hence twice the bare damage.
        Assert.Equal(bare * 2, controller.realDmg);

        controller.SkillRelease(1, 7);
        controller.RefreshRightWeaponDmg();
        Assert.Equal(bare * 4 * game.Tables.generalConf.skillGain + 7, controller.realDmg);
        controller.SkillReleaseEnd();

        controller.AddPowerTreeBuff(0.5f, 10);
        controller.AddRangeTreeBuff(20, 10);
        Assert.Equal(1.5f, controller.weapon!.LocalScale.X, 0.001f);
        Assert.Equal(1.6f, controller.playerSphereCollider.Radius, 0.001f);
        game.RunFor(4);
        // The first buff has 6 of its 10 seconds left, so the two together last 16. The new
        // strength of 1 replaces the 0.5, giving bare × 2 × 2.
        controller.AddPowerTreeBuff(1, 10);
        GameTime.Scale = 0;
        // Time stands still here, so these five seconds must not use up any of the buff.
        game.RunFor(5);
        GameTime.Scale = 1;
        // At 15.9 seconds the damage buff still holds and 0.2 later it is gone. The range buff
        // ended long before, so the weapon is back to its normal size.
        game.RunFor(15.9f);
        Assert.Equal((bare * 4, 1f), (controller.realDmg, controller.weapon.LocalScale.X));
        game.RunFor(0.2f);
        Assert.Equal(bare * 2, controller.realDmg);

        // Equipping the same weapon twice must leave a single one in his hand. The short run gives
        // the replaced one time to disappear.
        controller.EquipWeapon(1);
        controller.EquipWeapon(1);
        game.RunFor(0.2f);
        Assert.Same(controller.weapon, Assert.Single(game.Player.GetAllInChildren<Weapon>()).Node);
    });

    private sealed class Post
    {
        /// <summary>
        /// The position is an offset from the open ground. Without a shape of its own the post gets
        /// the default solid body.
        /// </summary>
        public Post(float x, float z, Collider? shape = null)
        {
            Node = new Node("Post") { Position = OpenGround + new Vector3(x, 0, z) };
            if (shape is null)
                Node.MakeSolid(0.25f);
            else
                Node.Add(shape);

            Node.Add<Health>().Damaged += _ => Hits++;
        }

        public Node Node { get; }

        public int Hits { get; private set; }
    }
}
