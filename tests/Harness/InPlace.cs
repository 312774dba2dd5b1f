using System.Diagnostics;

namespace Brackenrow.Tests;

/// <summary>What is done to a file where it stands, as a bad sector, a sync tool or an editor does it: every name of the file sees it.</summary>
public static class InPlace
{
    /// <summary>Turns a few bytes in the middle of the file over, in the file itself, which keeps its length.</summary>
    public static void Damage(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        var (middle, bytes) = (RandomAccess.GetLength(file) / 2, new byte[4]);
        Assert.Equal(bytes.Length, RandomAccess.Read(file, bytes, middle));
        RandomAccess.Write(file, bytes.Select(value => (byte)~value).ToArray(), middle);
    }

    /// <summary>Gives a file a second name, which leads to the same file and not to a copy.</summary>
    public static void SecondName(string existing, string name)
    {
        using var ln = Process.Start("ln", [existing, name]);
        Assert.True(ln.WaitForExit(Patiently.Limit), "ln did not exit.");
        Assert.Equal(0, ln.ExitCode);
    }
}
