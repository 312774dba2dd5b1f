namespace Brackenrow.Game;

/// <summary>Where a drop package is found.</summary>
public enum DropScene { challenge, normal }
