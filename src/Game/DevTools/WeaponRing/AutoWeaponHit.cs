namespace Brackenrow.Game;

/// <summary>Makes an orbiting weapon strike whatever it runs into, except the player.</summary>
public sealed class AutoWeaponHit : Component, ITriggerListener
{
    public void OnEnter(Collider own, Collider other)
    {
        if (Health.Of(other) is { Node.Tag: not "Player" } health)
            health.Take(new Blow(Amount: 1, Node.Position));
    }
}
