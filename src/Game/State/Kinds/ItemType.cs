namespace Brackenrow.Game;

/// <summary>The collection that a card fragment belongs to.</summary>
public enum ItemType { skill, pet, businessman }
