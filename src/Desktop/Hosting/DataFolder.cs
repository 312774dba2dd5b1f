namespace Brackenrow.Desktop;

/// <summary>The folder of the save, held so that a second copy of the game cannot write over the first one's progress.</summary>
public sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const string LockName = "running.lock";

    private readonly Lock gate = new();
    private FileStream claim = claim;

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brackenrow");

    public string Path { get; } = path;

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            return new DataFolder(path, TryLock(path) ?? throw new StartupException($"Brackenrow is already running with the data folder \"{path}\"."));
        }
        catch (NotAFileException odd)
        {
            throw new StartupException($"Brackenrow cannot lock its data folder \"{path}\": {InTheWay(odd)}", odd);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Brackenrow cannot write to its data folder \"{path}\": {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Holds the folder again when it was removed and made again: the lock went with it, and a second copy of the game would start
    /// on it. Safe from any thread.
    /// </summary>
    /// <exception cref="SaveTakenException">Another copy of the game took the folder while it was gone, and holds it.</exception>
    public void Reclaim()
    {
        lock (gate)
        {
            if (OpenFiles.HasName(claim))
                return;

            Directory.CreateDirectory(Path);
            var fresh = TryLock(Path) ?? throw new SaveTakenException(
                $"another copy of the game took the data folder \"{Path}\" while it was gone, and holds it.", folderIsHeld: true);
            claim.Dispose();
            claim = fresh;
        }
    }

    public void Dispose()
    {
        lock (gate)
            claim.Dispose();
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
