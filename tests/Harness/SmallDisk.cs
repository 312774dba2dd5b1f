using System.Diagnostics;

namespace Brackenrow.Tests;

/// <summary>A small disk in memory, mounted over a folder for the length of a test.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string folder;

    public SmallDisk(string folder, int megabytes)
    {
        this.folder = folder;
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", folder);
    }

    /// <summary>Fills the disk with a file until no more fits but the given room.</summary>
    public void Fill(long room = 0)
    {
        var free = new DriveInfo(folder).AvailableFreeSpace - room;
        using var filler = File.Create(Path.Combine(folder, "filler"));
        var block = new byte[4096];
        try
        {
            for (var written = 0L; written + block.Length <= free; written += block.Length)
                filler.Write(block);

            filler.Flush();
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Dispose() => Run("umount", folder);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(Patiently.Limit), $"{program} did not exit.");
        Assert.True(process.ExitCode == 0, $"{program} failed: {complaint}");
    }
}
