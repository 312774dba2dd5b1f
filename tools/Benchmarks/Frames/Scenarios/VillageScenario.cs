namespace Brackenrow.Benchmarks;

/// <summary>Standing still where a game begins.</summary>
internal sealed class VillageScenario : Scenario
{
    public override string Name => "village";

    public override void Arrange(ToolLaunch game) => StandAt(MapPlan.Spawn);
}
