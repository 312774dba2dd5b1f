namespace Brackenrow.Game;

/// <summary>Keeps a marker upright on a tree that leans.</summary>
public sealed class TreeTipPosition : Component
{
    protected override void OnStart() => Node.Rotation = Quaternion.Identity;
}
