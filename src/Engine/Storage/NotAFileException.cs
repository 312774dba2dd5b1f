namespace Brackenrow.Engine;

/// <summary>Something other than a plain file stands where one of the save's files has to go. Nothing was opened.</summary>
public sealed class NotAFileException(string path, FileKind kind) : IOException($"{path} is {Describe(kind)}, not a file.")
{
    public string FilePath { get; } = path;

    public FileKind Kind { get; } = kind;

    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        FileKind.Link => "a link that leads to no file",
        _ => "something",
    };
}
