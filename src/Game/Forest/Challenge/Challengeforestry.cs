namespace Brackenrow.Game;

/// <summary>A map manager for a challenge with a scene of its own. The shipped strip is part of the forest's map, and has none.</summary>
public sealed class Challengeforestry : MBSingleton<Challengeforestry>
{
    public Node? treePoints;

    public IReadOnlyList<Node> treePosListEmpty => treePoints?.Children ?? [];

    public QuadTree<Node> quadTree => field ??= QZMapManager.IndexPoints(treePosListEmpty);

    public override void OnInit()
    {
        Radio.Emit(QZEvent.CUR_TREE_COUNT_CHANGE, 0);
        Radio.Emit(QZEvent.CUR_SPECIAL_TREE_POINT_CHANGE, 0);
    }
}
