namespace Brackenrow.Game;

/// <summary>A map manager for a challenge with a scene of its own. The shipped strip is part of the forest's map, and has none.</summary>
public sealed class Challengeforestry : MBSingleton<Challengeforestry>
{
    private const float PointSize = 0.5f;

    public Node? treePoints;

    public List<Node> treePosListEmpty { get; } = [];

    public QuadTree<Node> quadTree { get; } = new(new QuadBounds(-13, -32, 52, 52), new QuadTreeConfig { quadrantCapacity = 2, maxLevel = 10 });

    public override void OnInit()
    {
        Radio.Emit(QZEvent.CUR_TREE_COUNT_CHANGE, 0);
        Radio.Emit(QZEvent.CUR_SPECIAL_TREE_POINT_CHANGE, 0);
        foreach (var point in treePoints?.Children ?? [])
        {
            treePosListEmpty.Add(point);
            quadTree.Insert(new QuadBounds(point.Position.X - PointSize / 2, point.Position.Z - PointSize / 2, PointSize, PointSize), point);
        }
    }
}
