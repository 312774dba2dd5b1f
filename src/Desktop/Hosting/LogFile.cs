using System.Globalization;
using System.Text;

namespace Brackenrow.Desktop;

/// <summary>Writes the log to the data folder, and keeps the previous run's beside it.</summary>
public sealed class LogFile : IDisposable
{
    // An error on every step must not fill the disk that the save is on.
    private const long MaxBytes = 8 << 20;

    /// <summary>
    /// What the log may still write on a disk that is short of the save's room: the start-up and what went wrong with the disk
    /// are worth most there, and take a few lines.
    /// </summary>
    public const int ShortDiskBytes = 64 << 10;

    /// <summary>The lines that opening the log had to say, written once the log is open.</summary>
    private readonly List<string> said = [];

    private readonly Lock gate = new();
    private readonly string folder;
    private StreamWriter writer;
    private long writtenWhileShort;

    public LogFile(string folder)
    {
        this.folder = folder;
        Path = System.IO.Path.Combine(folder, "brackenrow.log");
        try
        {
            writer = Open();
        }
        catch (NotAFileException odd)
        {
            throw new StartupException($"Brackenrow cannot keep its log in its data folder \"{folder}\": {DataFolder.InTheWay(odd)}", odd);
        }
        catch (PathTooLongException tooLong)
        {
            throw new StartupException($"Brackenrow cannot keep its log in its data folder: {TooLongPathException.TooLongFor(folder, tooLong)}", tooLong);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Brackenrow cannot write to its data folder \"{folder}\": {failure.Message}", failure);
        }

        Log.Written += Write;
        TellWhatOpeningSaid();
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
        TellWhatOpeningSaid();
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
    }

    /// <summary>
    /// Keeps the last run's log as the previous one, where it can, and makes the log's file new. Only a plain file is the last run's
    /// log, and it is moved, never copied: whatever else stands at the log's name, a link to another file or a pipe, is removed,
    /// and the new file is made where nothing stands, so that the log is never written anywhere but into the folder.
    /// </summary>
    /// <exception cref="NotAFileException">A folder stands at the log's name.</exception>
    private StreamWriter Open()
    {
        var (previous, kind) = (System.IO.Path.Combine(folder, DiskRoom.PreviousLog), SafeFiles.KindOf(Path));
        if (kind == FileKind.Regular && !DiskRoom.IsShort(folder))
        {
            if (WhyPreviousIsNotKept(previous) is { } why)
                said.Add(why);
            else
                File.Move(Path, previous, overwrite: true);
        }
        else if (kind is not (FileKind.Missing or FileKind.Regular or FileKind.Folder))
        {
            said.Add($"\"{System.IO.Path.GetFileName(Path)}\" was {NotAFileException.DescribeOwn(kind)}, not the log's file, and was removed.");
        }

        var file = SafeFiles.CreateNew(Path, FileAccess.Write, FileShare.Read);
        return new StreamWriter(new FileStream(file, FileAccess.Write, bufferSize: 0)) { AutoFlush = true };
    }

    /// <summary>
    /// A rename takes the place of anything but a folder, which the game does without, as it does without a name longer than the
    /// system takes: its log is a help to whoever looks into a fault, and none to the game.
    /// </summary>
    private static string? WhyPreviousIsNotKept(string previous)
    {
        try
        {
            return SafeFiles.KindOf(previous) == FileKind.Folder
                ? $"\"{DiskRoom.PreviousLog}\" is a folder, so the last run's log is not kept. Move it away to keep it again."
                : null;
        }
        catch (TooLongPathException)
        {
            return $"The last run's log is not kept: the data folder's path is too long for the system to name it \"{DiskRoom.PreviousLog}\" there.";
        }
    }

    private void TellWhatOpeningSaid()
    {
        foreach (var line in said)
            Log.Warning(line);

        said.Clear();
    }

    private void Write(LogLevel level, string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level,-7} {text}");
        lock (gate)
        {
            try
            {
                // The save comes first on a disk that is nearly full, and the log keeps to a small budget there.
                var isShort = DiskRoom.IsShort(folder);
                var length = Encoding.UTF8.GetByteCount(line) + 1;
                if (writer.BaseStream.Position >= MaxBytes || (isShort && writtenWhileShort + length > ShortDiskBytes))
                    return;

                writer.WriteLine(line);
                if (isShort)
                    writtenWhileShort += length;
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                // A full disk costs the log a line, not the player the game.
            }
        }
    }
}
