namespace Brackenrow.Game;

/// <summary>Why the last write of the save failed.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    ReadOnly,

    /// <summary>A folder stands where one of the save's files must go.</summary>
    InTheWay,

    /// <summary>A named pipe stands where the save's file must go, or a link to one.</summary>
    PipeInTheWay,

    /// <summary>A device stands where the save's file must go, or a link to one.</summary>
    DeviceInTheWay,

    /// <summary>A socket stands where the save's file must go, or a link to one.</summary>
    SocketInTheWay,

    /// <summary>The folder was removed, and could not be made again; or the save is a link into a folder that is not there.</summary>
    FolderGone,

    /// <summary>
    /// A link into a folder that is not there was put at the save's name while the game ran, as on a drive taken away: the link is
    /// left as it is, and the game saves once the folder is back or the link is gone.
    /// </summary>
    NewLinkFolderGone,

    /// <summary>The disk did not finish the last write in the time that quitting or minimising waits for it.</summary>
    TooSlow,

    /// <summary>Another copy of the game, or the player, changed the file: this copy has stopped saving for good.</summary>
    Taken,

    /// <summary>
    /// The data folder was removed, and another copy of the game took it before this one could make it again: this copy has
    /// stopped saving for good.
    /// </summary>
    FolderHeld,

    Other,
}
