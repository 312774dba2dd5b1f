namespace Brackenrow.Tests;

public sealed class SkillTests
{
    [Fact]
    public void Felling_trees_unlocks_the_skill_and_charges_it_again()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var (button, introduction) = (UIMain.instance.btSkill, Stage.Find<UISkillLearnWindow>(includeInactive: true)!);
            game.Data.ForestLevel = 3;
            game.RunFor(2);
            foreach (var tree in game.Trees.OfType<TreeNormal>().Take(30))
                game.Fell(tree);

            game.RunUntil(() => introduction.Node.Active, seconds: 4);
            Assert.False(button.Node.Active);
            game.RunFor(0.3f);
            game.Click(introduction.Btns[0]);
            game.RunFor(2);
            Assert.Equal(game.Tables.generalConf.maxEnergoy, game.Data.SkillEnergy);
            Assert.True(button.RectNode.AnchoredPosition.Length() < 0.1f);

            game.Click(button);
            game.Fell(game.Trees[0]);
            Assert.Equal((0, false), (game.Data.SkillEnergy, game.Data.sKill_release));

            game.RunUntil(() => game.Data.sKill_release, seconds: 10);
            game.Data.SkillEnergy = 0;
            game.Fell(game.Trees.OfType<TreeNormal>().First());
            game.Click(button);
            Assert.Equal((1, true), (game.Data.SkillEnergy, game.Data.sKill_release));
        });
        machine.Play(game => Assert.Equal((true, 1), (UIMain.instance.btSkill.Node.Active, game.Data.SkillEnergy)));
    }

    [Fact]
    public void Cards_strengthen_a_release_that_can_be_paused_and_ends_once()
    {
        using var machine = new Machine();
        machine.Play(game => (game.Data.SkillOpen, game.Data.SkillEnergy) = (true, game.Tables.generalConf.maxEnergoy));
        machine.Play(game =>
        {
            var (player, general, skill) = (game.Controller, game.Tables.generalConf, UIMain.instance.btSkill.Node.Get<SkillRelease>());
            var countdown = SpecialTreeFlyPos._instance.skillTimer;
            foreach (var ladder in game.App.skilMgr.Ladders)
            {
                ladder.Cards[0].BuffValue1 = ladder.Type switch { BuffType.Power => 0.25f, BuffType.MoveSpeed => 0.05f, _ => 1 };
                game.GiveCard(ladder, 0);
            }

            game.RunFor(2);
            var (plainDamage, plainPace, start) = (player.realDmg, player.thirdPersonController.Gait.Run, game.Player.Position);
            Assert.False(skill.mainAdButton.isUse);
            game.Click(skill);
            game.RunFor(1);
            Assert.Equal(plainDamage * (1.25f * general.skillGain), player.realDmg);
            Assert.Equal(plainPace * 1.05f, player.thirdPersonController.Gait.Run, precision: 3);
            Assert.True(game.Player.Position.Z > start.Z + 1);

            Radio.Emit(QZEvent.SKILL_PAUSE, true, 0.0001f);
            var frozen = (skill._image.FillAmount, countdown._image.FillAmount);
            game.RunFor(general.skillTime);
            Assert.Equal(frozen, (skill._image.FillAmount, countdown._image.FillAmount));

            // The card's extra second makes up for the one before the pause.
            Radio.Emit(QZEvent.SKILL_PAUSE, false, 1f);
            game.RunFor(general.skillTime - 0.2f);
            Assert.True(player.joystick.isSkilling && countdown.Node.Active);
            game.RunUntil(() => !player.joystick.isSkilling, seconds: 0.3f);
            Assert.Equal(plainDamage, player.realDmg);

            game.PutPlayerAt(start);
            game.Steer(new Vector2(0, -1));
            game.RunFor(0.6f);
            Assert.True(game.Player.Position.Z < start.Z - 1, "The stick must answer during the tail.");
            Assert.False(game.Data.sKill_release || countdown.Node.Active);
            game.RunUntil(() => game.Data.sKill_release, seconds: 0.3f);
            Assert.Equal(plainPace, player.thirdPersonController.Gait.Run);
            Assert.True(skill.mainAdButton.isUse);
        });
    }
}
