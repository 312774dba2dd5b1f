namespace Brackenrow.Game;

/// <summary>What unlocks an outfit; one that needs nothing is unlocked at the first start.</summary>
public enum ClothUnlockType { None, Forest_Level, Ad }
