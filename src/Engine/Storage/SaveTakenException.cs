namespace Brackenrow.Engine;

/// <summary>The save on the disk was written, replaced or removed by someone other than this copy of the game.</summary>
/// <param name="folderIsHeld">Another copy of the game holds the data folder, which it took while the folder was gone.</param>
public sealed class SaveTakenException(string message, bool folderIsHeld = false) : Exception(message)
{
    public bool FolderIsHeld { get; } = folderIsHeld;
}
