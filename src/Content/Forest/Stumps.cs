/*
 * Goes through the saved slots at each draw and paints a stump, sized by how far the slot's living
 * tree has grown.
 */
namespace Brackenrow.Content;

/// <summary>Shows a stump of the last tree on every slot that has none now. A growing tree swallows it.</summary>
public sealed class Stumps(Node treePoints) : Visual
{
    private static readonly MeshStyle Style = new();

    public override Box Bounds { get; } = MapPlan.Forest.Expanded(1).Raised(0.5f);

    public override void Draw(IPainter painter)
    {
        foreach (var slot in GameApplication.App.playerData.treeSaveDatas)
        {
            var point = treePoints.Children[slot.index];
            // Growth of 0.4 halves the stump, and from 0.8 on none is drawn.
            var size = 1 - GrowthOn(point) * 1.25f;
            if (size <= 0)
                continue;

            // Scale, turn, then place. The index serves as the angle, so stumps differ but hold
            // still between frames.
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(slot.index) * point.ToWorld;
            painter.DrawMesh(TreeSpecies.OfLevel(slot.level).StandAt(point.Position.XZ).Stump, pose, Style);
        }
    }

    /// <summary>
    /// A dead tree counts as no growth, so its stump shows at full size.
    /// </summary>
    private static float GrowthOn(Node point)
    {
        for (var i = 0; i < point.Children.Count; i++)
        {
            if (point.Children[i].Find<Tree>() is { isDead: false } tree)
                return float.Max(tree.Node.LocalScale.Y, 0);
        }

        return 0;
    }
}
