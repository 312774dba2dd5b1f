namespace Brackenrow.Game;

/// <summary>Grants faster swings for a while.</summary>
public sealed class TreeSpeed() : TreeBase(TreeType.Speed);

/// <summary>Grants harder hits for a while.</summary>
public sealed class TreePower() : TreeBase(TreeType.Power);

/// <summary>Grants a larger weapon for a while.</summary>
public sealed class TreeRange() : TreeBase(TreeType.Range);

/// <summary>Offers a load of wood.</summary>
public sealed class TreeWood() : TreeBase(TreeType.Wood);

/// <summary>Offers a few gems.</summary>
public sealed class TreeGem() : TreeBase(TreeType.Gem);
