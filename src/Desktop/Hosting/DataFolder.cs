namespace Brackenrow.Desktop;

/// <summary>The folder of the save, held so that a second copy of the game cannot write over the first one's progress.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brackenrow");

    public string Path { get; } = path;

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            return new DataFolder(path, Lock(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Brackenrow cannot write to its data folder \"{path}\": {failure.Message}", failure);
        }
    }

    public void Dispose() => claim.Dispose();

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(System.IO.Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new StartupException($"Brackenrow is already running with the data folder \"{folder}\".", failure);
        }
    }

    /// <summary>A sharing violation on Windows; EWOULDBLOCK on macOS and on Linux.</summary>
    private static bool IsHeldByAnother(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
