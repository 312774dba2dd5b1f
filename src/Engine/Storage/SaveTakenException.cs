namespace Brackenrow.Engine;

/// <summary>The save on the disk was written, replaced or removed by someone other than this copy of the game.</summary>
public sealed class SaveTakenException(string message) : Exception(message);
