using System.Runtime.InteropServices;

namespace Brackenrow.Engine;

/// <summary>The file handling that the stores share, so that a crash or a damaged file never costs more than it must.</summary>
internal static partial class SafeFiles
{
    /// <summary>Null when the file is missing, or its folder is.</summary>
    public static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Returns only when the disk has the content, so that the file can safely be moved over an older one.</summary>
    public static void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Puts a file in the place of another in one step, and returns once the folder on the disk says so too.</summary>
    public static void MoveThrough(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>
    /// Gives a file a second name that the disk already holds, without writing its content again; where the system cannot, writes
    /// that content through under the new name.
    /// </summary>
    public static void LinkThrough(string existing, string name, ReadOnlySpan<byte> content)
    {
        File.Delete(name);
        if (OperatingSystem.IsWindows() || Link(existing, name) != 0)
            WriteThrough(name, content);
    }

    /// <summary>Moves a damaged file to a name that is still free, and answers that name.</summary>
    public static string SetAside(string path)
    {
        var free = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        File.Move(path, free);
        return free;
    }

    // A rename lives in the folder, which the system writes back in its own time. Windows writes it through by itself.
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} could not be opened to be synced.", Marshal.GetLastPInvokeError());

        try
        {
            if (Sync(handle) != 0)
                throw new IOException($"The folder {folder} could not be synced.", Marshal.GetLastPInvokeError());
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private const int ReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string name);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
