namespace Brackenrow.Game;

/// <summary>A card slot of the album.</summary>
public enum FragmentType { Atk, Speed, Time, normal }
