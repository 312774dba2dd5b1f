namespace Brackenrow.Benchmarks;

/// <summary>Walking in circles through a forest with a tree on every slot.</summary>
internal sealed class ForestScenario : Scenario
{
    private const int Columns = 18;
    private const int Rows = 14;

    public override string Name => "forest";

    public override void Arrange(ToolLaunch game)
    {
        var forest = new Node("Forest");
        for (var i = 0; i < Columns * Rows; i++)
        {
            var spot = MapPlan.Forest.Min + MapPlan.Forest.Size * new Vector2((i % Columns + 0.5f) / Columns, (i / Columns + 0.5f) / Rows);
            var style = new MeshStyle { YieldsToFocus = true };
            forest.AddModel("Tree", TreeSpecies.All[i % 3].Whole, spot.OnGround(), yaw: Rng.Shared.Range(0f, 360f), style: style);
        }
    }

    public override void Act(float seconds) =>
        StandAt((MapPlan.Forest.Center + 4 * new Vector2(Maths.Sin(seconds * 60), Maths.Cos(seconds * 60))).OnGround());
}
