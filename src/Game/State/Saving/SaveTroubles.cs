namespace Brackenrow.Game;

/// <summary>Tells from a failed write what stands in the save's way, so that the player can be told in plain words.</summary>
public static class SaveTroubles
{
    /// <summary>Whether this copy has stopped saving for good, for another's sake.</summary>
    public static bool StopsSaving(this SaveTrouble trouble) => trouble is SaveTrouble.Taken or SaveTrouble.FolderHeld;

    // The numbers of the system's errors: Linux and macOS share these, Windows has its own.
    private const int NoSpace = 28;
    private const int ReadOnlySystem = 30;
    private const int LinuxQuota = 122;
    private const int MacQuota = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    /// <summary>The trouble, and the name of what is in the way, if something is.</summary>
    public static (SaveTrouble Trouble, string Detail) Diagnose(Exception failure, IEnumerable<string> paths)
    {
        if (paths.FirstOrDefault(Directory.Exists) is { } inTheWay)
            return (SaveTrouble.InTheWay, Path.GetFileName(inTheWay));

        return failure switch
        {
            NotAFileException { Kind: FileKind.Pipe } pipe => (SaveTrouble.PipeInTheWay, Path.GetFileName(pipe.FilePath)),
            NotAFileException { Kind: FileKind.Device } device => (SaveTrouble.DeviceInTheWay, Path.GetFileName(device.FilePath)),
            NotAFileException { Kind: FileKind.Socket } socket => (SaveTrouble.SocketInTheWay, Path.GetFileName(socket.FilePath)),
            // A link at one of the save's own names was put there since the start, which follows a link that it finds there.
            MissingFolderException missing when paths.Contains(missing.LinkPath) => (SaveTrouble.NewLinkFolderGone, Path.GetFileName(missing.Folder)),
            MissingFolderException missing => (SaveTrouble.FolderGone, Path.GetFileName(missing.Folder)),
            DirectoryNotFoundException => (SaveTrouble.FolderGone, ""),
            UnauthorizedAccessException => (SaveTrouble.ReadOnly, ""),
            IOException { HResult: NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull } => (SaveTrouble.DiskFull, ""),
            IOException { HResult: ReadOnlySystem or WindowsWriteProtect } => (SaveTrouble.ReadOnly, ""),
            _ => (SaveTrouble.Other, WithoutFolders(failure.Message, paths)),
        };
    }

    /// <summary>
    /// What the log says of the failure: the system's words, but for a folder in the way, which the system calls a denied access to
    /// the path.
    /// </summary>
    public static string Explain(Exception failure, IEnumerable<string> paths) =>
        paths.FirstOrDefault(Directory.Exists) is { } inTheWay ? new NotAFileException(inTheWay, FileKind.Folder).Message : failure.Message;

    /// <summary>
    /// The system's words, with the folder of the save's files left out of their paths: a path as long as a line leaves the notice no
    /// room to break it, and the player knows where the game keeps its files.
    /// </summary>
    private static string WithoutFolders(string message, IEnumerable<string> paths)
    {
        foreach (var folder in paths.Select(Path.GetDirectoryName).OfType<string>().Where(folder => folder != "").Distinct())
            message = message.Replace(folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal).Replace(folder, Path.GetFileName(folder), StringComparison.Ordinal);

        return message;
    }
}
