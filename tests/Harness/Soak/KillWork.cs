namespace Brackenrow.Tests;

/// <summary>What the killed process does the whole time: buy as fast as it can, or fell trees.</summary>
public enum KillWork { Buy, Chop }
