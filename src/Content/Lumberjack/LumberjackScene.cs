/*
 * Stands the player at the spawn point, turned almost to -z, arms him with an axe and puts the
 * animator on the same node that it returns.
 */
namespace Brackenrow.Content;

/// <summary>The player's character in the scene.</summary>
public static class LumberjackScene
{
    public static Node Build()
    {
        var player = new Node("Player") { Position = MapPlan.Spawn, EulerAngles = new(0, 170, 0) };
        new LumberjackModel(player, Outfit.Woodsman).WeaponSocket.AddModel("Axe", Axe.Mesh);
        LumberjackAnimator.AddTo(player);
        return player;
    }
}
