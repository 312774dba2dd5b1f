namespace Brackenrow.Game;

/// <summary>What a bonus of an outfit improves. The numbers are part of save keys.</summary>
public enum PropertyType { None, Move_Speed, Attack_Speed, Attack, Range }
