namespace Brackenrow.Game;

/// <summary>What a special tree grants.</summary>
public enum RewardType { speed, power, range, wood, Gem }
