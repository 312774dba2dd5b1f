using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brackenrow.Engine;

/// <summary>
/// The one way in to the files of the data folder, so that a crash or a damaged file never costs more than it must, and nothing
/// that was put at one of its names can hold the game up or lead it elsewhere. What stands at a name is asked before anything is
/// opened there, reads stop at <see cref="MaxLength"/>, and a file is written new and moved into place. The rest of the game opens no
/// file by its name: the build refuses the runtime's own ways of doing so outside this class.
/// </summary>
#pragma warning disable RS0030 // The runtime's ways of opening a file are used here, and only after the checks.
public static partial class SafeFiles
{
    /// <summary>Far more than any file that the game keeps: what is longer is no file of the game's, and is not read.</summary>
    public const int MaxLength = 16 << 20;

    /// <summary>
    /// Null when the file is missing, or its folder is. Anything but a plain file, or a link to one, is refused unopened: opening a
    /// named pipe would wait for a writer. No more than <paramref name="maxLength"/> bytes are read, whatever the file says of itself.
    /// </summary>
    /// <exception cref="NotAFileException">A folder, a pipe, a device or a socket stands at the path.</exception>
    /// <exception cref="FileTooLongException">The file is longer than <paramref name="maxLength"/>.</exception>
    public static byte[]? ReadIfPresent(string path, int maxLength = MaxLength)
    {
        RefuseUnlessFile(path);
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read);

            // What the file says of its length is taken at its word only to stop early: a file can grow while it is read.
            if (RandomAccess.GetLength(file) > maxLength)
                throw new FileTooLongException(path, maxLength);

            var content = new MemoryStream();
            var buffer = new byte[64 << 10];
            for (int read; (read = RandomAccess.Read(file, buffer, content.Length)) > 0;)
            {
                if (content.Length + read > maxLength)
                    throw new FileTooLongException(path, maxLength);

                content.Write(buffer, 0, read);
            }

            return content.ToArray();
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// As <see cref="ReadIfPresent"/>, as text: a byte-order mark at the start is skipped and decides the encoding, which is otherwise
    /// <paramref name="encoding"/>, or UTF-8.
    /// </summary>
    public static string? ReadTextIfPresent(string path, Encoding? encoding = null)
    {
        if (ReadIfPresent(path) is not { } content)
            return null;

        using var reader = new StreamReader(new MemoryStream(content), encoding ?? Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Puts a file with the content in the place of whatever stands at the name but a folder: it is written new under a temporary
    /// name, and renamed over the name once the disk has it, so that a crash leaves the old file or the new one, and a link there is
    /// replaced, not written through.
    /// </summary>
    /// <exception cref="IOException">The disk did not take the content, or a folder stands at the name or the temporary one.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        if (KindOf(path) == FileKind.Folder)
            throw new NotAFileException(path, FileKind.Folder);

        var temporary = path + ".tmp";
        WriteThrough(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Opens a file that the game keeps in its own folder, as a plain file there, or makes it where nothing stands (with
    /// <see cref="FileMode.OpenOrCreate"/>): a pipe would hold the game up, and a link would lead elsewhere.
    /// </summary>
    /// <exception cref="NotAFileException">Something other than a plain file stands at the path.</exception>
    public static FileStream OpenOwn(string path, FileMode mode, FileAccess access, FileShare share)
    {
        RefuseUnlessOwnFile(path);
        return new FileStream(path, mode, access, share);
    }

    /// <summary>Returns only when the disk has the content, so that the file can safely be moved over an older one.</summary>
    /// <exception cref="IOException">The disk did not take the content, or did not say that it has it.</exception>
    public static void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        using var file = CreateNew(path);
        RandomAccess.Write(file, content, fileOffset: 0);
        SyncFile(file, path);
    }

    /// <summary>
    /// A file made new at a name that the game keeps for itself: whatever stands there is removed first, a link and not where it
    /// leads, and the file is made only where nothing stands at the name by then. So nothing that was put there, a link to
    /// another file, a pipe, or a file that others hold open, is ever written to.
    /// </summary>
    /// <exception cref="IOException">A folder stands at the name, or something came back to it before the file could be made.</exception>
    public static SafeFileHandle CreateNew(string path, FileAccess access = FileAccess.Write, FileShare share = FileShare.None)
    {
        Remove(path);
        return File.OpenHandle(path, FileMode.CreateNew, access, share);
    }

    /// <summary>Removes whatever stands at a name that the game keeps for itself: a link goes, and not what it leads to.</summary>
    /// <exception cref="NotAFileException">A folder stands at the name, which may hold anything.</exception>
    public static void Remove(string path)
    {
        if (KindOf(path) == FileKind.Folder)
            throw new NotAFileException(path, FileKind.Folder);

        File.Delete(path);
    }

    /// <summary>
    /// A file that the game makes and keeps in its own folder is a plain file there: a link, even one to a plain file, would have it
    /// write elsewhere, and anything else would not be a file. Nothing is opened.
    /// </summary>
    /// <exception cref="NotAFileException">Something other than a plain file stands at the path; a link is told as a link.</exception>
    public static void RefuseUnlessOwnFile(string path)
    {
        var kind = KindOf(path);
        if (kind is not (FileKind.Missing or FileKind.Regular))
            throw new NotAFileException(path, kind, isOwn: true);
    }

    /// <summary>
    /// Returns only when the disk has what was written to the file, and throws when the system says that it has not. The runtime's
    /// own flush returns as if it had worked when the system reports an I/O error, so outside Windows the system is asked directly.
    /// </summary>
    /// <remarks>
    /// A system that failed to write a file back may forget what it could not write, and call the next sync of the same file good:
    /// so a file whose sync failed is never synced again and used, but written anew.
    /// </remarks>
    public static void SyncFile(SafeFileHandle file, string path)
    {
        // Windows' own flush reports what the system reports.
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }

        var isHeld = false;
        file.DangerousAddRef(ref isHeld);
        try
        {
            var handle = (int)file.DangerousGetHandle();

            // macOS sends the drive's own cache to the platters only when asked in full; where the disk cannot, a plain sync is all there is.
            if (OperatingSystem.IsMacOS() && FileControl(handle, FullSync) == 0)
                return;

            SyncHandle(handle, path);
        }
        finally
        {
            if (isHeld)
                file.DangerousRelease();
        }
    }

    /// <summary>What stands at a path, without following a link and without opening it: opening a named pipe waits for a writer.</summary>
    /// <exception cref="TooLongPathException">The system takes no path as long as this one, which nothing can stand at.</exception>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
            return KindOfMode(StatMode(path));

        if (OperatingSystem.IsMacOS())
            return KindOfMode(LStatMode(path));

        // Windows keeps pipes and devices out of its folders.
        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? FileKind.Link
            : Directory.Exists(path) ? FileKind.Folder
            : entry.Exists ? FileKind.Regular
            : FileKind.Missing;
    }

    /// <summary>A plain file, a link to one, and nothing at all pass; anything else is refused.</summary>
    /// <exception cref="NotAFileException">Something else stands at the path, or at the end of the link there, which it names.</exception>
    public static void RefuseUnlessFile(string path)
    {
        var (kind, leadsTo) = KindAtTheEnd(path);
        if (kind is not (FileKind.Missing or FileKind.Regular))
            throw new NotAFileException(path, kind, leadsTo: leadsTo);
    }

    /// <summary>
    /// What stands at the path, or, for a link, at the end of the links from there, and where they lead; a link that leads nowhere
    /// leads to nothing that stands.
    /// </summary>
    /// <exception cref="TooLongPathException">The system takes no path as long as this one.</exception>
    public static (FileKind Kind, string? LeadsTo) KindAtTheEnd(string path)
    {
        var kind = KindOf(path);
        if (kind != FileKind.Link)
            return (kind, null);

        var leadsTo = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        return (leadsTo is null ? FileKind.Missing : KindOf(leadsTo), leadsTo);
    }

    /// <summary>Moves a damaged file to a name that is still free, and answers that name.</summary>
    /// <exception cref="TooLongPathException">The system takes no path as long as that name.</exception>
    public static string SetAside(string path) => SetAside(path, NameAside(path));

    /// <summary>Moves a damaged file to the name that <see cref="NameAside"/> answered for it, and answers that name.</summary>
    public static string SetAside(string path, string name)
    {
        File.Move(path, name);
        return name;
    }

    /// <summary>
    /// The first of the names that a damaged file is set aside under where nothing stands, asked of the system without following a
    /// link, so that a caller that sets several files aside can learn every name before it moves one.
    /// </summary>
    /// <exception cref="TooLongPathException">The system takes no path as long as that name.</exception>
    public static string NameAside(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}").First(name => KindOf(name) == FileKind.Missing);

    /// <summary>A rename lives in the folder, which the system writes back in its own time. Windows writes it through by itself.</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw SystemError($"The folder {folder} could not be opened to be synced");

        try
        {
            SyncHandle(handle, $"The folder {folder}");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <param name="what">What is synced, to begin the message with.</param>
    private static void SyncHandle(int handle, string what)
    {
        int result;
        do
            result = Sync(handle);
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);

        if (result != 0)
            throw SystemError($"{what} could not be synced to the disk");
    }

    /// <summary>The system's last error, in its own words after the message, and with its number, which tells a full disk.</summary>
    private static IOException SystemError(string message)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{message}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    private const int ReadOnly = 0;
    private const int Interrupted = 4;
    private const int FullSync = 51;
    private const int TypeBits = 0xF000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private static readonly int NameTooLong = OperatingSystem.IsMacOS() ? 63 : 36;

    private static FileKind KindOfMode(int mode) => mode switch
    {
        < 0 => FileKind.Missing,
        _ => (mode & TypeBits) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        },
    };

    /// <summary>The mode of what stands at a path, or -1 where nothing does; other failures are the disk's.</summary>
    private static unsafe int StatMode(string path)
    {
        // The extended status has the same layout on every processor, unlike the older one.
        const int CurrentFolder = -100, NoFollow = 0x100, TypeOnly = 1, ModeOffset = 28;
        var status = stackalloc byte[256];
        return StatX(CurrentFolder, path, NoFollow, TypeOnly, status) == 0 ? *(ushort*)(status + ModeOffset) : Absent(path);
    }

    /// <summary>As <see cref="StatMode"/>, on macOS, whose status begins with the device and the mode.</summary>
    private static unsafe int LStatMode(string path)
    {
        const int ModeOffset = 4;
        var status = stackalloc byte[256];
        return LStat(path, status) == 0 ? *(ushort*)(status + ModeOffset) : Absent(path);
    }

    private static int Absent(string path) => Marshal.GetLastPInvokeError() switch
    {
        NoSuchEntry or NotAFolder => -1,
        var error when error == NameTooLong => throw new TooLongPathException(path),
        var error => throw new IOException($"{path} could not be looked at.", error),
    };

    /// <summary>
    /// The system's extended status (Linux), of what stands at <paramref name="path"/> from <paramref name="folder"/>, or of the open
    /// file <paramref name="folder"/> itself with an empty path. Its layout is the same on every processor. The one declaration of the
    /// call, for the desktop too.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static unsafe partial int StatX(int folder, string path, int flags, uint mask, byte* status);

    /// <summary>The status of what stands at a path, without following a link (macOS). The one declaration of the call, for the desktop too.</summary>
    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static unsafe partial int LStat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FileControl(int handle, int command);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
