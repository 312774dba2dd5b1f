namespace Brackenrow.Game;

/// <summary>The currency of a price.</summary>
public enum TokenType { None, Gold, Gem }
