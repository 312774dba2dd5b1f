/*
 * Checks how the player gets stronger weapons: by paying at the smithy, by moving on to the next
 * weapon from the top level, or by buying from a stand. The tests write level, coins and weapon
 * straight into the saved data, then compare the window, the held model and the controller's
 * damage. The first test plays two sessions on one machine, so the second starts from what the
 * first saved.
 */
using static Brackenrow.Game.UITrigger;

namespace Brackenrow.Tests;

public class SmithyTests
{
    [Fact]
    public void Coins_raise_the_level_and_the_top_level_leads_to_the_next_weapon_until_the_last()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var (smithy, axe) = (Stage.Find<UIWeaponUpgrade>(includeInactive: true)!, game.Tables.weaponConfs[0]);
            game.WalkTo(MapPlan.Smithy.Zone);
            game.RunFor(0.3f);
            Assert.Equal(("Woodsman's Axe+1", "Need coins", false),
                (smithy.lbWeaponName.Text, smithy.btUpgradeLabel.Text, smithy.btUpgrade.Interactable));

            // Exactly one price is given, so the second click finds no coins and must change
            // nothing: level 2, not 3.
            game.Data.CoinValue = axe.Cost[0];
            game.Click(smithy.btUpgrade);
            game.Click(smithy.btUpgrade);
            Assert.Equal((2, 0, axe.DmgAt(2)), (game.Data.WeaponLevel, game.Data.CoinValue, game.Controller.realDmg));
            Assert.Equal((axe.Cost[1].ToString(), (axe.DmgAt(3) - axe.DmgAt(2)).ToString()), (smithy.lbNeedGold.Text, smithy.lbPowerNext.Text));

            // At the top level the price disappears, and the promised gain becomes the next
            // weapon's damage at level 1 minus this one's at its top.
            game.Data.WeaponLevel = axe.maxLevel;
            Assert.False(smithy.lbNeedGold.Node.ActiveInHierarchy);
            Assert.Equal((game.Tables.weaponConfs[1].DmgAt(1) - axe.DmgAt(axe.maxLevel)).ToString(), smithy.lbPowerNext.Text);
            game.Click(smithy.btSurmount);
            game.RunFor(0.3f);
            game.Click(Stage.Find<UIEvaluate>()!.cancleBtn);
            Localisation.Current = Locale.Chinese;
            // The "+1" shows that the new weapon starts again from level 1.
            Assert.Equal("双刃斧+1", smithy.lbWeaponName.Text);
        });
        machine.Play(game =>
        {
            var smithy = Stage.Find<UIWeaponUpgrade>(includeInactive: true)!;
            game.Enter(BuildingType.WeaponUpgrade);
            // After the relaunch the model in hand and the damage must both match the second row
            // at level 1.
            Assert.Equal((Weapons.All[1].Name, game.Tables.weaponConfs[1].DmgAt(1)), (HeldBy(game).Name, game.Controller.realDmg));

            (game.Data.CurrentWeapon, game.Data.WeaponLevel) = (Weapons.All.Count, game.Tables.weaponConfs[^1].maxLevel);
            // The range buff has to be running for the one active effect under the weapon to be
            // "Range".
            game.Data.SavADTime(ADBufferType.ad_range_time, 100);
            game.RunFor(1.1f);
            Assert.True(smithy.btMax.ActiveInHierarchy && smithy.imgWeaponProgress.FillAmount == 1);
            Assert.DoesNotContain((Component[])[smithy.btUpgrade, smithy.btSurmount, smithy.lbPowerNext], each => each.Node.ActiveInHierarchy);
            Assert.Equal(Weapons.All[^1].Name, Assert.Single(smithy.weaponPoint.Children).Name);
            Assert.Equal("Range", Assert.Single(HeldBy(game).Child("EffectPos").Children, effect => effect.Active).Name);
        });
    }

    [Fact]
    public void A_stand_sells_its_weapon_once_and_never_in_place_of_a_better_one() => PlayedGame.Play(game =>
    {
        var (window, stand) = (Stage.Find<UIWeapon>(includeInactive: true)!, Stage.Find<WeaponLoader>()!);
        // The row's top is cut to 5 while the player is at level 9, so the purchase must bring the
        // level down to 5 instead of carrying 9 over.
        var row = game.Tables.weaponConfs[stand.WeaponCode - 1];
        (row.maxLevel, game.Data.WeaponLevel, game.Data.CoinValue) = (5, 9, 2000);
        game.Enter(BuildingType.Weapon);
        Assert.Equal(("Twin Axe", "2k", false), (window.lbTitle.Text, window.lbNeedGold.Text, window.weakerWarning.Active));
        game.Click(window.btBuy);
        game.Leave();
        Assert.Equal((5, 0, row.DmgAt(5)), (game.Data.WeaponLevel, game.Data.CoinValue, game.Controller.realDmg));

        // The stand of the weapon in his hands is empty, and says so.
        game.Enter(BuildingType.Weapon);
        Assert.True(window.weakerWarning.ActiveInHierarchy && !stand.mount.Children[0].Active);
        Assert.Equal("You are already holding this one.", window.weakerWarning.Get<Label>().Text);
        Assert.False(window.btBuy.Node.Active || window.btEquip.Node.Active || window.lbPowerNext.Node.ActiveInHierarchy);
        game.Leave();

        // With a weapon further up the list in hand, the stand keeps its model on show but offers
        // neither button.
        game.Data.CurrentWeapon = 3;
        game.RunFor(0.3f);
        game.Enter(BuildingType.Weapon);
        Assert.True(window.weakerWarning.ActiveInHierarchy && stand.mount.Children[0].Active);
        Assert.Equal("You already hold a better weapon.", window.weakerWarning.Get<Label>().Text);
        Assert.False(window.btBuy.Node.Active || window.btEquip.Node.Active);
        Assert.True(window.lbPowerNext.Node.ActiveInHierarchy);

        game.Leave();
        game.Data.CurrentWeapon = 1;
        game.Enter(BuildingType.Weapon);
        // Going back to weapon 1 brings up the equip button, not a second sale, and the smithy
        // then shows the damage of level 5 again.
        game.Click(window.btEquip);
        game.Enter(BuildingType.WeaponUpgrade);
        Assert.Equal(Weapons.All[1].Name, HeldBy(game).Name);
        Assert.Equal(row.DmgAt(5).ToString(), Stage.Find<UIWeaponUpgrade>()!.lbPower.Text);
    });

    [Fact]
    public void The_weapon_on_show_never_turns_its_edge_to_the_player() => PlayedGame.Play(game =>
    {
        game.Enter(BuildingType.WeaponUpgrade);
        var (stand, widest) = (Stage.Find<UIWeaponUpgrade>()!.weaponPoint.Parent!, 0f);
        var middle = stand.Get<Turntable>().MiddleYaw;
        for (var step = 0; step < 12 / Runtime.StepSeconds; step++)
        {
            game.Step();
            // DeltaAngle takes the shorter way round, so 350° against 10° counts as 20° and not
            // 340°.
            widest = float.Max(widest, float.Abs(Maths.DeltaAngle(middle, stand.LocalEulerAngles.Y)));
        }

        // The lower bound proves that the stand turns at all; the upper one keeps the swing well
        // short of a quarter turn.
        Assert.InRange(widest, 30, 60);
    });

    private static Node HeldBy(PlayedGame game) => game.Controller.meleeManager.Weapon!.Node;
}
