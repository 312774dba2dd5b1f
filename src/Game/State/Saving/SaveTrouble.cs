namespace Brackenrow.Game;

/// <summary>Why the last write of the save failed.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    ReadOnly,

    /// <summary>A folder stands where one of the save's files must go.</summary>
    InTheWay,

    FolderGone,

    /// <summary>Another copy of the game, or the player, changed the file: this copy has stopped saving for good.</summary>
    Taken,

    Other,
}
