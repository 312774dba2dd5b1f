namespace Brackenrow.Benchmarks;

/// <summary>Chopping in circles through a forest with a tree on every slot, where each felled tree grows back at once.</summary>
internal sealed class ForestScenario : Scenario
{
    public override string Name => "forest";

    public override void Arrange(ToolLaunch game)
    {
        var forest = QZResources.Instance.mapConf;
        forest.sleepTime = 3;
        QZMapManager.Instance.AwakeTree(forest.maxTreeCount);
        game.RunFor(3);
    }

    public override void Act(float seconds) =>
        StandAt((MapPlan.Forest.Center + 4 * new Vector2(Maths.Sin(seconds * 30), Maths.Cos(seconds * 30))).OnGround());
}
