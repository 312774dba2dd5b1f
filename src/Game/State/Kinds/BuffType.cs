namespace Brackenrow.Game;

/// <summary>What a line of cards improves. The names are part of save keys.</summary>
public enum BuffType { MoveSpeed, AtSpeed, Power, Duration }
