namespace Brackenrow.Game;

public enum SaveNoticeKind
{
    /// <summary>The save could not be read, and its backup was loaded.</summary>
    FromBackup,

    /// <summary>Neither the save nor its backup could be read, so a new game began.</summary>
    NewGame,

    /// <summary>Saving has begun to fail, for the reason in the trouble.</summary>
    Failing,

    /// <summary>Saving works again.</summary>
    Working,
}
