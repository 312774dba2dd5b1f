using System.Runtime.InteropServices;

namespace Brackenrow.Desktop;

/// <summary>What the system knows of a file that the game holds open.</summary>
internal static partial class OpenFiles
{
    /// <summary>
    /// A run holds some 150 files open at once, most of them the runtime's and the game's libraries, and the display's connection
    /// and the driver's files; the rest is room for the save, the log and the web. With fewer, what fails is whatever opens the next
    /// file, and the runtime itself may end the process.
    /// </summary>
    public const int Needed = 256;

    /// <summary>Refuses the start where the system lets the game hold too few files open at once.</summary>
    public static unsafe void RefuseTooFew()
    {
        var resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 8 : -1;
        var limits = stackalloc ulong[2];
        if (resource >= 0 && ResourceLimit(resource, limits) == 0 && limits[0] < Needed)
        {
            throw new StartupException(
                $"Brackenrow needs to have {Needed} files open at once, where this system allows it {limits[0]} (see \"ulimit -n\").");
        }
    }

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
        return SafeFiles.StatX(handle, "", EmptyPath, NamesOnly, status) != 0 || *(uint*)(status + ExtendedNamesOffset) > 0;
    }

    /// <summary>
    /// Whether what stands at the path, unfollowed, is the very file that the game holds open, however the path is spelled: through
    /// a link to a folder, or another mount of the same disk. Nothing at the path is none.
    /// </summary>
    public static unsafe bool IsSame(FileStream file, string path)
    {
        if (OperatingSystem.IsWindows())
            return string.Equals(Path.GetFullPath(file.Name), Path.GetFullPath(path), StringComparison.OrdinalIgnoreCase);

        var handle = (int)file.SafeFileHandle.DangerousGetHandle();
        var held = stackalloc byte[256];
        var found = stackalloc byte[256];
        if (OperatingSystem.IsMacOS())
        {
            // The status begins with the device, the mode and the count of names, and the number of the file on the device follows.
            const int DeviceOffset = 0, NumberOffset = 8;
            return FileStatus(handle, held) == 0 && SafeFiles.LStat(path, found) == 0 &&
                *(int*)(held + DeviceOffset) == *(int*)(found + DeviceOffset) && *(ulong*)(held + NumberOffset) == *(ulong*)(found + NumberOffset);
        }

        // The extended status, of the open file and of what stands at the path: the number of the file, and the device's two numbers.
        const int CurrentFolder = -100, EmptyPath = 0x1000, NoFollow = 0x100, NumberOnly = 0x100;
        const int ExtendedNumberOffset = 32, ExtendedDeviceOffset = 136;
        return SafeFiles.StatX(handle, "", EmptyPath, NumberOnly, held) == 0 && SafeFiles.StatX(CurrentFolder, path, NoFollow, NumberOnly, found) == 0 &&
            *(ulong*)(held + ExtendedNumberOffset) == *(ulong*)(found + ExtendedNumberOffset) &&
            *(ulong*)(held + ExtendedDeviceOffset) == *(ulong*)(found + ExtendedDeviceOffset);
    }

    /// <summary>The limit now in force, and the one that it may be raised to, which the runtime raised it to as it started.</summary>
    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static unsafe partial int ResourceLimit(int resource, ulong* limits);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int FileStatus(int handle, byte* status);
}
