namespace Brackenrow.Tests;

/// <summary>What the killed process does the whole time: buy as fast as it can, or fell trees, on a sound disk or a failing one.</summary>
public enum KillWork
{
    Buy,
    Chop,

    /// <summary>Fells trees under strace, where the system fails one write in three, at each kind of call and place in a write in turn.</summary>
    ChopOnAFailingDisk,
}
