namespace Brackenrow.Tests;

/// <summary>Playing the challenge forest.</summary>
public static class ChallengeVerbs
{
    extension(PlayedGame game)
    {
        public ChallengeRun Challenge => Stage.Find<ChallengeRun>()!;

        public UIChallenge ChallengeEntry => Stage.Find<UIChallenge>(includeInactive: true)!;

        public UIChallengeBalance ChallengeSuccess => Stage.Find<ChallengeExit>()!.ExitUI;

        /// <summary>Those of the strip that still stand, boxes included.</summary>
        public List<Tree> ChallengeTrees => game.Challenge.createTree.Node.GetAllInChildren<Tree>().FindAll(tree => !tree.isDead);

        public TreeChalgSpecial BoxTree(int index) => game.ChallengeTrees.OfType<TreeChalgSpecial>().Single(box => box.specialIndex == index);

        /// <summary>Takes a free entry at the door.</summary>
        public void EnterChallenge()
        {
            game.Enter(UITrigger.BuildingType.Boor);
            game.Click(game.ChallengeEntry.Enter);
        }

        /// <summary>Waits for a window that has just opened to pop up, and clicks one of its buttons.</summary>
        public void Answer(Component button)
        {
            game.RunFor(0.3f);
            game.Click(button);
        }

        /// <summary>The player is back in the village, with the HUD, his joystick, his axe and the door as they were.</summary>
        public void AssertChallengeIsOver()
        {
            var (run, hud) = (game.Challenge, game.Challenge.progressBar);
            Near.Equal(ChallengeRun.ReturnPoint, game.Player.Position, tolerance: 0.2f);
            Assert.All(
                [hud.HomeLevelContainer, hud.UICarStateShow, hud.BT_Card, hud.BT_Bag, hud.TipContainer, hud.RightUI, game.Controller.joystick.Node],
                shown => Assert.True(shown.ActiveInHierarchy, $"{shown}"));
            Assert.All([hud.ChallengeTimeContainer, hud.BT_Exit, run.Airwall], hidden => Assert.False(hidden.Active, $"{hidden}"));
            Assert.Empty(Stage.FindAll<ChallengeResultWindow>());
            Assert.Empty(game.ChallengeTrees);
            Assert.Null(Stage.Find<UILSTipCtr>());
            Assert.True(game.Controller.playerSphereCollider.Enabled && run.door.bolt.Enabled);
            Near.Equal(MapPlan.ChallengeDoor.Zone, run.door.Trig.Position);
            Near.Equal(Vector3.Forward, run.door.left.Node.Forward);
        }
    }
}
