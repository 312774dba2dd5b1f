namespace Brackenrow.Engine;

/// <summary>The steps in which a write of the save reaches the disk.</summary>
public enum DiskStep { MakeFolder, Write, SyncFile, Rename, SyncFolder }

/// <summary>
/// Where the save meets the disk: each step of a write goes through here, so that a test can make any of them fail, and a benchmark
/// can give the game a disk that is slow to confirm a write.
/// </summary>
public sealed class SaveDisk
{
    /// <summary>Called before each step, on the thread that writes. What it throws is the disk failing at that step.</summary>
    public Action<DiskStep, string>? BeforeStep { get; set; }

    /// <summary>Each sync of a file or a folder takes at least this long.</summary>
    public TimeSpan SlowSync { get; set; }

    /// <summary>Times the writes: how long the one under way has taken so far. A test moves it on to make a write late without waiting.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>
    /// Called on the thread that writes, before each write touches the disk: a data folder that was removed and made again is no
    /// longer held by this copy of the game, and this holds it again. A <see cref="SaveTakenException"/> from it means that another
    /// copy holds the folder now, and nothing is written.
    /// </summary>
    public Action? Reclaim { get; set; }

    /// <summary>Makes the folder again if it has gone; a folder that is simply gone holds nobody's progress.</summary>
    internal void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;

        Step(DiskStep.MakeFolder, folder);
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Returns only when the disk has the content, so that the file can safely be moved over an older one. The file is always made
    /// new: a link or a file that others hold at the name is removed, never written through.
    /// </summary>
    internal void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        Step(DiskStep.Write, path);
        using var file = SafeFiles.CreateNew(path);
        RandomAccess.Write(file, content, fileOffset: 0);
        Step(DiskStep.SyncFile, path);
        SafeFiles.SyncFile(file, path);
        WaitAsSlowDisk();
    }

    /// <summary>Puts a file in the place of another in one step, and returns once the folder on the disk says so too.</summary>
    internal void MoveThrough(string from, string to)
    {
        Step(DiskStep.Rename, to);
        File.Move(from, to, overwrite: true);
        var folder = Path.GetDirectoryName(Path.GetFullPath(to))!;
        Step(DiskStep.SyncFolder, folder);
        SafeFiles.SyncFolder(folder);
        WaitAsSlowDisk();
    }

    private void Step(DiskStep step, string path) => BeforeStep?.Invoke(step, path);

    private void WaitAsSlowDisk()
    {
        if (SlowSync > TimeSpan.Zero)
            Thread.Sleep(SlowSync);
    }
}
