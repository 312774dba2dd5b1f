/*
 * Checks that the guide for new players moves on from awkward states, ends once and points its
 * arrow at the right places. ShowStage puts the guide at a chosen step, after which the tests act
 * as the player would or send the guide's events over Radio. Handlers registered at the start
 * count or record what the guide sends back. Both tests need a Machine with IsNewPlayer set.
 */
namespace Brackenrow.Tests;

public class TutorialTests
{
    [Fact]
    public void No_step_strands_the_player_or_ends_twice()
    {
        using var machine = new Machine { IsNewPlayer = true };
        machine.Play(game =>
        {
            var (barrier, bubble, ends) = (GuidePoints.Instance.moveMask, GuideUI.Instance, 0);
            Radio.Accept(QZEvent.GUIDE_ALL_DONE, _ => ends++);

            // He has slipped back through the gate just before it closes.
            game.PutPlayerAt(MapPlan.Gate.Center + Vector3.Back * 0.4f);
            // He stands 0.4 from the middle of the gate when this step closes it. Two seconds of
            // steering must still bring him past it.
            ShowStage(game, GuideType.CutTree_3);
            game.Steer(-Vector2.UnitY);
            game.RunFor(2);
            game.Release();
            Assert.True(game.Player.Position.Z > MapPlan.Gate.Z);

            // The language changes in the pause after he has passed ten wood at a stroke.
            Localisation.Current = Locale.Chinese;
            game.RunFor(0.2f);
            // Eleven jumps over ten, so a step that waited for exactly ten would never end.
            game.Give(wood: 11);
            game.RunFor(1);
            Assert.Equal((GuideType.CarryTimber_4, false), (game.Data.Guide_StageGet(), barrier.Active));
            Assert.Contains("加工厂", bubble.text_guide.Text);

            // He has the wood already when the step is shown.
            ShowStage(game, GuideType.CutTree_3);
            // No wood is gained this time, so the step must notice what he already carries instead
            // of waiting for a change.
            game.RunFor(0.6f);
            Assert.Equal((GuideType.CarryTimber_4, false), (game.Data.Guide_StageGet(), barrier.Active));

            ShowStage(game, GuideType.UpgradeWeapon_5);
            // Sent twice with no step between, as a double click would be. The guide may announce
            // its end just once.
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.UpgradeWeapon_5);
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.UpgradeWeapon_5);
            game.RunFor(1);
            Assert.Equal(1, ends);

            // The farewell's five seconds must not take the house step's bubble with them.
            Radio.Emit(QZEvent.GUIDE_ForestClear);
            // One second longer than the farewell, so its timer has run out by the time the bubble
            // is checked.
            game.RunFor(6);
            Assert.True(bubble.showobj.Active && GuideController.isGuideing);

            // Reaching the house ends the last step, and the same event sent again must not bring
            // the guide back.
            game.Enter(UITrigger.BuildingType.House);
            Radio.Emit(QZEvent.GUIDE_ForestClear);
            game.Step(2);
            Assert.False(bubble.showobj.Active || GuideController.isGuideing);
        });
    }

    [Fact]
    public void The_arrow_turns_to_each_place_and_is_put_away_by_the_smithy()
    {
        using var machine = new Machine { IsNewPlayer = true };
        machine.Play(game =>
        {
            var (points, arrow) = (GuidePoints.Instance, new List<(Node, bool)>());
            Radio.Accept<Node, bool>(QZEvent.GUIDE_TARGET_BUID, (_, target, on) => arrow.Add((target, on)));

            ShowStage(game, GuideType.CarryTimber_4);
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.CarryTimber_4);
            game.RunFor(0.6f);
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.UpgradeWeapon_5);
            game.RunFor(0.6f);

            // Compared in full and in order, so a missing or extra signal fails. The smithy is
            // switched off once before it is switched on, and the wood scale gets no signal of its
            // own to go off.
            Assert.Equal(
                [(points.WoodScale, true), (points.Smithy, false), (points.Smithy, true), (points.Smithy, false)], arrow);
            Assert.Equal(GuideType.GuideEventGiven, game.Data.Guide_StageGet());
        });
    }

    /// <summary>
    /// The stage is saved inside the callback handed to GuideList, so the guide decides when it
    /// takes effect. The 0.6 seconds let the step appear.
    /// </summary>
    private static void ShowStage(PlayedGame game, GuideType stage)
    {
        game.App.guide.GuideList(() => game.Data.Guide_StageSav(stage));
        game.RunFor(0.6f);
    }
}
