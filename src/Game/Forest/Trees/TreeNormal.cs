namespace Brackenrow.Game;

/// <summary>An ordinary tree on a slot of the forest.</summary>
public sealed class TreeNormal : Tree;
