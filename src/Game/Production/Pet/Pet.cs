namespace Brackenrow.Game;

/// <summary>Marks the pet's node.</summary>
public sealed class Pet : Component;
