namespace Brackenrow.Desktop;

/// <summary>
/// The folder of the save, held so that a second copy of the game cannot write over the first one's progress; and where the save is
/// a link into another folder, that folder too.
/// </summary>
public sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const string LockName = "running.lock";

    private readonly Lock gate = new();
    private FileStream claim = claim;

    /// <summary>The folders besides this one that the save leads into, each with its lock.</summary>
    private readonly List<(string Folder, FileStream Claim)> linked = [];

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brackenrow");

    public string Path { get; } = path;

    public static DataFolder Claim(string path)
    {
        try
        {
            RefuseUnlessFolder(path);
            path = Directory.CreateDirectory(path).FullName;
            return new DataFolder(path, TryLock(path) ?? throw new StartupException($"Brackenrow is already running with the data folder \"{path}\"."));
        }
        catch (NotAFileException odd)
        {
            throw new StartupException($"Brackenrow cannot lock its data folder \"{path}\": {InTheWay(odd)}", odd);
        }
        catch (PathTooLongException tooLong)
        {
            throw new StartupException($"Brackenrow cannot use its data folder: {TooLongPathException.TooLongFor(path, tooLong)}", tooLong);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Brackenrow cannot write to its data folder \"{path}\": {failure.Message}", failure);
        }
    }

    /// <summary>
    /// A file at the data folder's path, or a link to one, is left alone: the system would only say that it already exists. A pipe,
    /// a device or a socket there is named for what it is. A path too long for the system is the folder's to refuse, for its length.
    /// </summary>
    private static void RefuseUnlessFolder(string path)
    {
        FileKind kind;
        try
        {
            kind = SafeFiles.KindAtTheEnd(path).Kind;
        }
        catch (TooLongPathException)
        {
            return;
        }

        if (kind is not (FileKind.Missing or FileKind.Folder))
        {
            var what = kind == FileKind.Regular ? "a file" : NotAFileException.Describe(kind);
            throw new StartupException($"Brackenrow cannot use \"{path}\" as its data folder: that is {what}, not a folder. " +
                "Name a folder, or a path where nothing stands yet.");
        }
    }

    /// <summary>
    /// Holds the folder that the save leads into as well, for the rest of the run: a copy of the game that runs on that folder writes
    /// the same save. Called before anything there is read. Nothing is done where the folder is this one under another name, or is not
    /// there, which the save refuses for itself; a folder where no lock can be made, for want of permission or on a disk that takes
    /// no writes, is played on without one, and its writes tell what is wrong.
    /// </summary>
    /// <param name="save">The save, a link, which a refusal names.</param>
    /// <exception cref="StartupException">Another copy of the game holds the folder, or something other than a plain file stands at its lock's name.</exception>
    public void HoldLinked(string folder, string save)
    {
        folder = System.IO.Path.GetFullPath(folder);
        var leadsInto = $"the folder \"{folder}\", which the save \"{System.IO.Path.GetFileName(save)}\" leads into";
        lock (gate)
        {
            if (!Directory.Exists(folder) || IsHeld(folder))
                return;

            try
            {
                linked.Add((folder, TryLock(folder) ?? throw new StartupException($"Brackenrow is already running with {leadsInto}.")));
            }
            catch (NotAFileException odd)
            {
                throw new StartupException($"Brackenrow cannot lock {leadsInto}: {InTheWay(odd)}", odd);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The game plays on without holding {leadsInto}: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Holds the folder again when it was removed and made again: the lock went with it, and a second copy of the game would start
    /// on it. A folder that the save leads into is held again likewise once it is back, but never made again. Safe from any thread.
    /// </summary>
    /// <exception cref="SaveTakenException">Another copy of the game took a folder while it was gone, and holds it.</exception>
    public void Reclaim()
    {
        lock (gate)
        {
            if (!OpenFiles.HasName(claim))
            {
                Directory.CreateDirectory(Path);
                var fresh = TryLock(Path) ?? throw new SaveTakenException(
                    $"another copy of the game took the data folder \"{Path}\" while it was gone, and holds it.", folderIsHeld: true);
                claim.Dispose();
                claim = fresh;
            }

            for (var index = 0; index < linked.Count; index++)
            {
                var (folder, held) = linked[index];
                if (!OpenFiles.HasName(held) && Directory.Exists(folder) && TryLockAgain(folder) is { } fresh)
                {
                    held.Dispose();
                    linked[index] = (folder, fresh);
                }
            }
        }
    }

    /// <summary>
    /// Null where the lock cannot be made, for want of permission or for what stands at its name: the game plays on there as it does
    /// on a folder that it could not hold at the start, and the next write tries again, without a word.
    /// </summary>
    /// <exception cref="SaveTakenException">Another copy of the game holds the folder.</exception>
    private static FileStream? TryLockAgain(string folder)
    {
        try
        {
            return TryLock(folder) ?? throw new SaveTakenException(
                $"another copy of the game took the folder \"{folder}\", which the save leads into, while it was gone, and holds it.", folderIsHeld: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether the lock at the folder's name is one that this copy holds already, however the folder is spelled.</summary>
    private bool IsHeld(string folder)
    {
        var name = System.IO.Path.Combine(folder, LockName);
        return OpenFiles.IsSame(claim, name) || linked.Exists(held => OpenFiles.IsSame(held.Claim, name));
    }

    public void Dispose()
    {
        lock (gate)
        {
            claim.Dispose();
            foreach (var (_, held) in linked)
                held.Dispose();
        }
    }

    /// <summary>
    /// Null when another copy holds the folder. The system drops the lock with the process, so a crash leaves nothing to clean up.
    /// The lock is a plain file of the folder's own: opening a named pipe would wait for a reader, and a link would lead elsewhere.
    /// </summary>
    /// <exception cref="NotAFileException">Something other than a plain file stands at the lock's name.</exception>
    private static FileStream? TryLock(string folder)
    {
        var path = System.IO.Path.Combine(folder, LockName);
        try
        {
            return SafeFiles.OpenOwn(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            return null;
        }
    }

    /// <summary>What stands in the way of one of the game's own files, in plain quotes, as the terminal and some boxes show no others.</summary>
    public static string InTheWay(NotAFileException odd) =>
        $"\"{System.IO.Path.GetFileName(odd.FilePath)}\" is {NotAFileException.DescribeOwn(odd.Kind)}, where the game keeps a file of its own. Move it away.";

    /// <summary>A sharing violation on Windows; EWOULDBLOCK on macOS and on Linux.</summary>
    private static bool IsHeldByAnother(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
