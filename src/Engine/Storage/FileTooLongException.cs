namespace Brackenrow.Engine;

/// <summary>A file is longer than any file of the game's can be, and was not read to its end.</summary>
public sealed class FileTooLongException(string path, long maxLength)
    : IOException($"{path} is longer than {maxLength >> 20} MB, which no file of the game's is.")
{
    public string FilePath { get; } = path;
}
