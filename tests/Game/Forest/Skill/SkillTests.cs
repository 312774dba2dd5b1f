/*
 * Plays the skill from its unlocking to the end of a release, and checks the countdown that hangs
 * over the player meanwhile. Each test calls Play twice on one Machine, since what the first
 * session leaves in game.Data is there when the second starts. The first test earns its charge by
 * felling trees, while the other two write an open, full skill into the data and release it in the
 * second session.
 */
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

            // The introduction opens by itself after the felling, and the skill's button stays
            // hidden until it is answered.
            game.RunUntil(() => introduction.Node.Active, seconds: 4);
            Assert.False(button.Node.Active);
            game.RunFor(0.3f);
            game.Click(introduction.Btns[0]);
            game.RunFor(2);
            Assert.Equal(game.Tables.generalConf.maxEnergoy, game.Data.SkillEnergy);
            Assert.True(button.RectNode.AnchoredPosition.Length() < 0.1f);

            game.Click(button);
            // A tree felled while the skill runs must add no charge to the 0 that the release
            // left.
            game.Fell(game.Trees[0]);
            Assert.Equal((0, false), (game.Data.SkillEnergy, game.Data.sKill_release));

            game.RunUntil(() => game.Data.sKill_release, seconds: 10);
            // From zero, one tree gives exactly 1. The click on a skill that is not full must then
            // neither spend that 1 nor start a release.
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
                // Known values are set before the cards are given, so that the results below can
                // be exact: a quarter more damage and a twentieth more pace.
                ladder.Cards[0].BuffValue1 = ladder.Type switch { BuffType.Power => 0.25f, BuffType.MoveSpeed => 0.05f, _ => 1 };
                game.GiveCard(ladder, 0);
            }

            game.RunFor(2);
            // Taken with the cards already given: their bonuses show only during a release, so
            // damage and pace must come back to these values.
            var (plainDamage, plainPace, start) = (player.realDmg, player.thirdPersonController.Gait.Run, game.Player.Position);
            Assert.False(skill.mainAdButton.isUse);
            game.Click(skill);
            game.RunFor(1);
            Assert.Equal(plainDamage * (1.25f * general.skillGain), player.realDmg);
            Assert.Equal(plainPace * 1.05f, player.thirdPersonController.Gait.Run, precision: 3);
            Assert.True(game.Player.Position.Z > start.Z + 1);

            Radio.Emit(QZEvent.SKILL_PAUSE, true, 0.0001f);
            var frozen = (skill._image.FillAmount, countdown._image.FillAmount);
            // As long as a plain release, so a clock that still ran would visibly change both
            // images.
            game.RunFor(general.skillTime);
            Assert.Equal(frozen, (skill._image.FillAmount, countdown._image.FillAmount));

            // The card's extra second makes up for the one before the pause.
            Radio.Emit(QZEvent.SKILL_PAUSE, false, 1f);
            // Of skillTime + 1 seconds, 1 has run and skillTime is left: 0.2 s before the end he
            // is still at it, and the next 0.3 s must contain the end.
            game.RunFor(general.skillTime - 0.2f);
            Assert.True(player.joystick.isSkilling && countdown.Node.Active);
            game.RunUntil(() => !player.joystick.isSkilling, seconds: 0.3f);
            Assert.Equal(plainDamage, player.realDmg);

            // The damage is already plain, but sKill_release stays false for a tail of 0.6 to 0.9
            // s. He is put back to where he began because the skill has carried him north.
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

    /// <summary>
    /// A ring north of him lies, on the screen, where the countdown hangs over him: at some stop on his way to it from the south, the
    /// countdown covered the ring's sign and read as the ring's own ("3.9s" in place of the door's chest).
    /// </summary>
    [Fact]
    public void The_countdown_over_the_player_covers_no_ring_that_he_walks_up_to()
    {
        using var machine = new Machine();
        machine.Play(game => (game.Data.ForestLevel, game.Data.SkillOpen, game.Data.SkillEnergy) = (4, true, game.Tables.generalConf.maxEnergoy));
        machine.Play(game =>
        {
            var countdown = SpecialTreeFlyPos._instance.skillTimer;
            game.RunFor(2);
            game.Click(UIMain.instance.btSkill);
            game.RunFor(1);

            // Paused, the skill holds him where he is put, and its countdown stays up.
            Radio.Emit(QZEvent.SKILL_PAUSE, true, 0.0001f);
            var pads = Stage.FindAll<UITrigger>().Select(zone => zone.Node.Child("Pad").Get<SpriteView>()).Where(pad => pad.IsLive).ToList();
            Assert.Contains(pads, pad => pad.Node.Parent!.Get<UITrigger>().buildingType == UITrigger.BuildingType.Boor);
            foreach (var pad in pads)
            {
                foreach (var across in (float[])[-0.8f, 0, 0.8f])
                {
                    // A float holds 0.25 exactly, so the last stop is 1.5 itself: 19 stops on each
                    // of three lines, 57 for each ring.
                    for (var south = 6f; south >= 1.5f; south -= 0.25f)
                    {
                        game.PutPlayerAt(pad.Node.Position + new Vector3(across, 0, -south));
                        game.RunFor(0.5f);
                        // A countdown that had vanished would cover nothing and pass unnoticed,
                        // and the next line needs an extent that is not null.
                        Assert.True(countdown.IsLive && HudRoom.Extent(countdown.Node) is not null, "The countdown is gone.");
                        Assert.False(HudRoom.Extent(countdown.Node)!.Value.Overlaps(OnScreen(pad.Bounds)), $"The countdown covers the ring of {pad.Node.Parent} from {south} m south and {across} m east of it.");
                    }
                }
            }
        });
    }

    /// <summary>Where the game's camera draws a picture that lies on the ground.</summary>
    private static Rect OnScreen(Box bounds)
    {
        // On the screen the corners need not form an upright rectangle, so the extremes are taken
        // over all four. Seen at (10, 5), (30, 9), (8, 9) and (32, 5), they give a box from (8, 5)
        // to (32, 9).
        var corners = (Vector3[])[bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Min.Y, bounds.Max.Z), new(bounds.Max.X, bounds.Min.Y, bounds.Min.Z)];
        var seen = corners.Select(corner => Camera.Main!.WorldToScreen(corner).XY).ToList();
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
