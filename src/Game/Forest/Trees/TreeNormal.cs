namespace Brackenrow.Game;

/// <summary>An ordinary tree on a slot of the forest.</summary>
public sealed class TreeNormal : Tree
{
    /// <summary>Takes the health component of its own object, which delivers the weapon's hits.</summary>
    public void SetHealCtr() => healCtr = Node.Get<Health>();
}
