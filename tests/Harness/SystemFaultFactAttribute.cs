namespace Brackenrow.Tests;

/// <summary>A test that has strace make the system's own calls fail, and so needs Linux.</summary>
public sealed class SystemFaultFactAttribute : FactAttribute
{
    public SystemFaultFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux and strace.";
}
