namespace Brackenrow.Content;

/// <summary>The forest's slots and its floor. The trees come from the save when the scene starts.</summary>
public static class ForestScene
{
    public static void Build()
    {
        var forest = new Node("Forest");
        var points = forest.AddPoint("TreePoints");
        foreach (var slot in ForestPlan.Slots)
            points.AddPoint($"{points.Children.Count}", slot.OnGround());

        forest.Add(new QZMapManager
        {
            treePoints = points,
            areaMin = forest.AddPoint("AreaMin", MapPlan.Forest.Min.OnGround()),
            areaMax = forest.AddPoint("AreaMax", MapPlan.Forest.Max.OnGround()),
        });
        forest.Add(new Stumps(points));
        forest.Add<Undergrowth>();
    }
}
