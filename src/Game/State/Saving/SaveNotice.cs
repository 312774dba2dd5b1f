namespace Brackenrow.Game;

/// <summary>What the player is told about the save. The detail is a file's or a folder's name, or the system's own words.</summary>
/// <param name="BackupFolder">For a save that is a link, the folder whose backup was loaded: the one that the link leads to, or its own.</param>
/// <param name="IsLinked">The save is a link, so what could not be read was kept where it was, not always in the game's folder.</param>
public readonly record struct SaveNotice(
    SaveNoticeKind Kind, SaveTrouble Trouble = SaveTrouble.None, string Detail = "", string BackupFolder = "", bool IsLinked = false);
