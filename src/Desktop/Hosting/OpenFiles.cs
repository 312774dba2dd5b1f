using System.Runtime.InteropServices;

namespace Brackenrow.Desktop;

/// <summary>What the system knows of a file that the game holds open.</summary>
internal static partial class OpenFiles
{
    /// <summary>
    /// Whether the file still has a name on the disk: removed, with its folder or alone, or replaced by another, it has none, and
    /// what is written to it or held by it reaches nobody. Windows lets nobody remove a file that the game holds open.
    /// </summary>
    public static unsafe bool HasName(FileStream file)
    {
        if (OperatingSystem.IsWindows())
            return true;

        var handle = (int)file.SafeFileHandle.DangerousGetHandle();
        var status = stackalloc byte[256];
        if (OperatingSystem.IsMacOS())
        {
            // The status begins with the device, the mode and the count of names.
            const int NamesOffset = 6;
            return FileStatus(handle, status) != 0 || *(ushort*)(status + NamesOffset) > 0;
        }

        // The extended status of the open file itself, which has the same layout on every processor. A file that cannot be looked
        // at counts as named: the game goes on as it was.
        const int EmptyPath = 0x1000, NamesOnly = 4, ExtendedNamesOffset = 16;
        return StatX(handle, "", EmptyPath, NamesOnly, status) != 0 || *(uint*)(status + ExtendedNamesOffset) > 0;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatX(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int FileStatus(int handle, byte* status);
}
