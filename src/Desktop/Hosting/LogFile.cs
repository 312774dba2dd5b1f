using System.Globalization;

namespace Brackenrow.Desktop;

/// <summary>Writes the log to the data folder, and keeps the previous run's beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // An error on every step must not fill the disk that the save is on.
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly string folder;
    private StreamWriter writer;

    public LogFile(string folder)
    {
        this.folder = folder;
        Path = System.IO.Path.Combine(folder, "brackenrow.log");
        try
        {
            writer = Open();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Brackenrow cannot write to its data folder \"{folder}\": {failure.Message}", failure);
        }

        Log.Written += Write;
    }

    public string Path { get; }

    /// <summary>
    /// Goes on in a new file once the log has lost its name, as it does with a folder that was removed and made again: whatever is
    /// written to a file without a name reaches nobody. Safe from any thread; the disk's failures are the caller's.
    /// </summary>
    public void KeepNamed()
    {
        lock (gate)
        {
            if (writer.BaseStream is FileStream file && OpenFiles.HasName(file))
                return;

            var fresh = Open();
            writer.Dispose();
            writer = fresh;
        }

        Log.Info("The log's file was removed, and the log goes on in a new one.");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
    }

    private StreamWriter Open()
    {
        if (File.Exists(Path) && !DiskRoom.IsShort(folder))
            File.Move(Path, System.IO.Path.Combine(folder, DiskRoom.PreviousLog), overwrite: true);

        return new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
    }

    private void Write(LogLevel level, string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level,-7} {text}");
        lock (gate)
        {
            try
            {
                // The save comes first on a disk that is nearly full.
                if (writer.BaseStream.Position < MaxBytes && !DiskRoom.IsShort(folder))
                    writer.WriteLine(line);
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                // A full disk costs the log a line, not the player the game.
            }
        }
    }
}
