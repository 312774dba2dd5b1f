using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brackenrow.Desktop;

/// <summary>
/// The output and the error output that the game was started with. Writing to them never stops the game: a full disk, a closed
/// pipe or an output that was never there cost the line, not the run.
/// </summary>
internal static partial class Terminal
{
    private const int OutputNumber = 1;
    private const int ErrorNumber = 2;
    private const int GetDescriptorFlags = 1;
    private const int CloseOnExec = 1;

    /// <summary>Call it first: afterwards the console's writers swallow their failures, and write nothing where nothing was given.</summary>
    public static void Guard()
    {
        Console.SetOut(IsGiven(OutputNumber) ? new ForgivingWriter(Straight(OutputNumber, Console.Out)) : TextWriter.Null);
        Console.SetError(IsGiven(ErrorNumber) ? new ForgivingWriter(Straight(ErrorNumber, Console.Error)) : TextWriter.Null);
    }

    /// <summary>
    /// The console's own writer sets the console up at its first line, which loads code and reads the terminal's description: a
    /// process that has run out of files by then, which is what such a line may have to tell, loses it. Where the system numbers its
    /// descriptors, a line goes straight to the one that the game was given.
    /// </summary>
    private static TextWriter Straight(int number, TextWriter console) => OperatingSystem.IsWindows()
        ? console
        : new StreamWriter(new FileStream(new SafeFileHandle(number, ownsHandle: false), FileAccess.Write, bufferSize: 0), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };

    /// <summary>
    /// Whether a standard descriptor is still the one the game was started with. Started with it closed, the runtime takes the
    /// number for files and pipes of its own, which it opens closed-on-exec, as nothing inherited ever is.
    /// </summary>
    private static bool IsGiven(int number) => OperatingSystem.IsWindows() || DescriptorFlags(number, GetDescriptorFlags) is >= 0 and var flags
        && (flags & CloseOnExec) == 0;

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int DescriptorFlags(int descriptor, int command);

    /// <summary>Drops whatever it cannot write, and after a first failure everything else.</summary>
    private sealed class ForgivingWriter(TextWriter inner) : TextWriter
    {
        private bool broken;

        public override Encoding Encoding => inner.Encoding;

        public override void Write(char value) => Try(() => inner.Write(value));

        public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

        public override void Write(string? value) => Try(() => inner.Write(value));

        public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

        public override void Flush() => Try(inner.Flush);

        private void Try(Action write)
        {
            if (broken)
                return;

            try
            {
                write();
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
            {
                broken = true;
            }
        }
    }
}
