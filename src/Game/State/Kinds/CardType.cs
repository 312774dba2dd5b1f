namespace Brackenrow.Game;

/// <summary>A page of the card album; normal is none of them.</summary>
public enum CardType { skill, pet, businessman, normal }
