namespace Brackenrow.Game;

/// <summary>The currency of a reward.</summary>
public enum AwardType { None, Gold, Diamond, wood }
