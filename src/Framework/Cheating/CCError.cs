namespace QZ.Cheating;

/// <summary>Bad input to the console. Its message is the reply, and nothing is logged.</summary>
public sealed class CCError(string message) : Exception(message);
