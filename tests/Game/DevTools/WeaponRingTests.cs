/*
 * Works the auto weapon panel as a user would: it sets the number and kind of weapons, lets their
 * ring fell a tree while the player's own axe is gone, then switches the ring off and expects the
 * axe back.
 */
namespace Brackenrow.Tests;

public class WeaponRingTests
{
    [Fact]
    public void The_ring_cuts_trees_for_an_unarmed_player_who_gets_his_axe_back_when_it_is_switched_off() => PlayedGame.Play(game =>
    {
        game.RunFor(1);
        var panel = AutoWeaponPanel.Template.Instantiate(Canvas.Create("Tools", sortingOrder: 50).Node).Get<AutoAttackWeaponLayer>();
        game.Step(2);
        // 21 clicks run into the upper limit: as 17 clicks back leave 3, the count had stopped at
        // 20.
        for (var i = 0; i < 21; i++)
            game.Click(panel.btAddWeaponCount);

        Assert.Equal("太多会很卡", panel.weaponCountLabel.Text);
        for (var i = 0; i < 17; i++)
            game.Click(panel.btSubWeaponCount);

        game.Choose(panel.weaponListDropDown, 2);
        game.Click(panel.btReset);
        var ring = AutoAttackWeapon.Instance.Node;
        Assert.Equal(("武器数量: 3", 3, false), (panel.weaponCountLabel.Text, ring.GetAllInChildren<AutoWeaponHit>().Count, game.Controller.weapon.Exists()));
        // Positions spread evenly around the centre cancel out, so their sum is zero.
        Near.Equal(Vector3.Zero, ring.Children.Aggregate(Vector3.Zero, (sum, weapon) => sum + weapon.LocalPosition));

        // The test strikes no blow itself, so the wood has to come from the ring.
        game.PutPlayerAt(Stage.Find<TreeNormal>()!.Node.Position + Vector3.Back);
        game.RunUntil(() => game.Data.WoodValue > 0, seconds: 10);

        game.Click(panel.Node.FindRecursive("SwitchControl")!.GetInChildren<Toggle>());
        game.RunFor(0.2f);
        Assert.True(!ring.Active && game.Controller.weapon.Exists() && game.Controller.playerSphereCollider.Enabled);
    });
}
