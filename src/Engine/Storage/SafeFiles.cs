namespace Brackenrow.Engine;

/// <summary>The file handling that the stores share, so that a crash or a damaged file never costs more than it must.</summary>
internal static class SafeFiles
{
    public static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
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

    /// <summary>Moves a damaged file to a name that is still free, and answers that name.</summary>
    public static string SetAside(string path)
    {
        var free = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        File.Move(path, free);
        return free;
    }
}
