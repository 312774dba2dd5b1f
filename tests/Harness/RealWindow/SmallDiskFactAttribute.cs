namespace Brackenrow.Tests;

/// <summary>A test that mounts a disk of its own, and so needs Linux and the rights to mount.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs Linux, as root.";
}
