namespace Brackenrow.Engine;

/// <summary>The game cannot start, for a reason that is told to the player as it stands, without a stack trace.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
