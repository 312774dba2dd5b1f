namespace Brackenrow.Tests;

public class AttackTests
{
    private static readonly Vector3 OpenGround = new(0, 0, 26);

    [Fact]
    public void He_swings_by_himself_and_each_swing_hits_everything_in_reach_once() => PlayedGame.Play(game =>
    {
        game.PutPlayerAt(OpenGround);
        var (near, behind, far) = (new Post(0.8f, 0), new Post(-1, 0), new Post(0, 3));
        near.Node.Add(new BoxCollider { Size = new Vector3(0.2f, 2, 0.2f) });
        game.RunUntil(() => near.Hits == 3, seconds: 2);
        Assert.Equal((3, 0), (behind.Hits, far.Hits));
        Assert.True(game.Player.Forward.X > 0.99f, "He faces the nearest.");
        Assert.True(game.Controller.meleeManager.Weapon is { Trail.Emitting: true } weapon && weapon.Node.LocalToWorld(Vector3.Up).X > 1);
        game.Step(4);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Node.Get<CameraShake>().Offset);

        var usual = HitsIn(10);
        game.Controller.AddAtkSpeedTreeBuff(0.5f, 10);
        Assert.InRange(HitsIn(10), usual * 1.35f, usual * 1.6f);
        Assert.InRange(HitsIn(10), usual - 1, usual + 1);

        game.RunUntil(() => game.Player.Get<Animator>().Progress is > 0.3f and < 0.4f, seconds: 1);
        var before = near.Hits;
        game.Steer(Vector2.Zero);
        game.RunFor(0.2f);
        Assert.True(near.Hits == before && !game.Controller.meleeManager.Weapon!.Trail.Emitting, "A touch breaks off the swing.");
        Assert.InRange(HitsIn(1), 1, 2);
        game.Release();

        game.Player.Get<Animator>().SetBool(SkillRelease.Skill_2, true);
        Assert.True(HitsIn(10) > usual * 1.3f);
        game.Player.Get<Animator>().SetBool(SkillRelease.Skill_2, false);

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

    [Fact]
    public void Damage_and_reach_follow_the_weapon_the_clothes_the_buffs_and_the_skill() => PlayedGame.Play(game =>
    {
        var (controller, axe) = (game.Controller, game.Tables.weaponConfs[0]);
        game.RunFor(0.2f);
        Assert.Equal(axe.Dmg + axe.GrowUpParameter[0], controller.realDmg);
        game.Data.WeaponLevel = 3;
        var bare = axe.Dmg + axe.GrowUpParameter[2];
        game.Data.SetClothBuffValue(PropertyType.Attack, 1);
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
        controller.AddPowerTreeBuff(1, 10);
        GameTime.Scale = 0;
        game.RunFor(5);
        GameTime.Scale = 1;
        game.RunFor(15.9f);
        Assert.Equal((bare * 4, 1f), (controller.realDmg, controller.weapon.LocalScale.X));
        game.RunFor(0.2f);
        Assert.Equal(bare * 2, controller.realDmg);

        controller.EquipWeapon(1);
        controller.EquipWeapon(1);
        game.RunFor(0.2f);
        Assert.Same(controller.weapon, Assert.Single(game.Player.GetAllInChildren<Weapon>()).Node);
    });

    private sealed class Post
    {
        public Post(float x, float z)
        {
            Node = new Node("Post") { Position = OpenGround + new Vector3(x, 0, z) };
            Node.MakeSolid(0.25f);
            Node.Add<Health>().Damaged += _ => Hits++;
        }

        public Node Node { get; }

        public int Hits { get; private set; }
    }
}
