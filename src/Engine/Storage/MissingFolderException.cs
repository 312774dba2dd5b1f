namespace Brackenrow.Engine;

/// <summary>The save is a link into a folder that is not there, as on a drive that is not connected. Nothing was opened or made.</summary>
public sealed class MissingFolderException(string link, string folder) : DirectoryNotFoundException($"{link} is a link into {folder}, which does not exist.")
{
    public string LinkPath { get; } = link;

    public string Folder { get; } = folder;
}
