using System.Globalization;

namespace Brackenrow.Desktop;

/// <summary>Writes the log to the data folder, and keeps the previous run's beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // An error on every step must not fill the disk that the save is on.
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly StreamWriter writer;
    private readonly string folder;

    public LogFile(string folder)
    {
        this.folder = folder;
        Path = System.IO.Path.Combine(folder, "brackenrow.log");
        try
        {
            if (File.Exists(Path) && !DiskRoom.IsShort(folder))
                File.Move(Path, System.IO.Path.Combine(folder, DiskRoom.PreviousLog), overwrite: true);

            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Brackenrow cannot write to its data folder \"{folder}\": {failure.Message}", failure);
        }

        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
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
