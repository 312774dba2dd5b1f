namespace Brackenrow.Engine;

/// <summary>Something other than a plain file stands where one of the game's files has to go. Nothing was opened.</summary>
/// <param name="isOwn">The file is one that the game keeps in its own folder, where a link is refused wherever it leads.</param>
/// <param name="leadsTo">Where the link at the path leads, when it is what stands there that is no file.</param>
public sealed class NotAFileException(string path, FileKind kind, bool isOwn = false, string? leadsTo = null)
    : IOException($"{path} is {(isOwn ? DescribeOwn(kind) : Describe(kind))}, not a file.")
{
    public string FilePath { get; } = path;

    public FileKind Kind { get; } = kind;

    /// <summary>Where the link at <see cref="FilePath"/> leads, when <see cref="Kind"/> is what stands there; null for no link.</summary>
    public string? LeadsTo { get; } = leadsTo;

    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        FileKind.Link => "a link that leads to no file",
        _ => "something",
    };

    /// <summary>What stands where the game keeps a file of its own.</summary>
    public static string DescribeOwn(FileKind kind) => kind == FileKind.Link ? "a link" : Describe(kind);
}
