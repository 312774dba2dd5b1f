using System.Text;

namespace Brackenrow.Engine;

/// <summary>The system takes no path as long as this one, or no name as long as one of its own. Nothing was opened or made.</summary>
public sealed class TooLongPathException(string path)
    : PathTooLongException($"The path {Shortened(path)} is longer than the system takes, {path.Length} characters in all.")
{
    private const int KeptAtEachEnd = 32;

    /// <summary>Bytes in a name: what Linux and macOS take at most.</summary>
    private const int LongestName = 255;

    public string FilePath { get; } = path;

    /// <summary>A long path with its middle left out, so that a message stays a line: the start and the name tell which it is.</summary>
    public static string Shortened(string path) =>
        path.Length <= 3 * KeptAtEachEnd ? path : $"{path[..KeptAtEachEnd]}...{path[^KeptAtEachEnd..]}";

    /// <summary>
    /// Why the folder cannot hold the file, or cannot be at all, in plain quotes, as the terminal and some boxes show no others.
    /// </summary>
    /// <param name="name">Null where the folder's own path is too long.</param>
    public static string TooLongFor(string folder, string? name)
    {
        // The system says only that something was too long: a name longer than any system takes is that, and the path otherwise.
        if (folder.Split('/', '\\').FirstOrDefault(part => Encoding.UTF8.GetByteCount(part) > LongestName) is { } longName)
        {
            return $"the folder \"{Shortened(folder)}\" has a name of {longName.Length} characters in its path, too long for the system. " +
                "Choose a folder with shorter names.";
        }

        return $"the folder \"{Shortened(folder)}\" has a path of {folder.Length} characters, too long for the system" +
            (name is null ? "" : $" to keep \"{name}\" in it") + ". Choose a folder with a shorter path.";
    }

    /// <summary>
    /// As <see cref="TooLongFor(string, string?)"/>, for the path that the failure names, where it names one; otherwise for the folder.
    /// </summary>
    public static string TooLongFor(string folder, PathTooLongException failure) => failure is TooLongPathException { FilePath: var tooLong }
        ? TooLongFor(System.IO.Path.GetDirectoryName(tooLong)!, System.IO.Path.GetFileName(tooLong))
        : TooLongFor(folder, name: null);
}
