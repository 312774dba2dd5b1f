using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackenrow.Benchmarks;

/// <summary>
/// What this process's resident memory is made of, by the system's map of the process, and what the collector and the C allocator
/// say they hold (Linux with the GNU C library; elsewhere only the collector's figures).
/// </summary>
internal static class MemoryParts
{
    /// <summary>
    /// Mapped files, by whose they are, and any other by its name; the runtime maps its compiled code and type data from a file of no
    /// name.
    /// </summary>
    private static readonly (string Name, string[] Marks)[] Owners =
    [
        ("Mesa and LLVM", ["libLLVM", "libgallium", "_dri.so", "libGLX_mesa", "libglapi"]),
        (".NET", ["/dotnet/"]),
        ("compiled code", ["doublemapper"]),
    ];

    public static string Describe()
    {
        var gc = GC.GetGCMemoryInfo();
        var managed = $"managed heap {Megabytes(gc.TotalCommittedBytes)} (live {Megabytes(gc.HeapSizeBytes - gc.FragmentedBytes)}, "
            + $"free between them {Megabytes(gc.FragmentedBytes)})";
        if (!OperatingSystem.IsLinux())
            return $"committed: {managed}";

        var (files, anonymous) = Resident();
        var info = MallocInfo();
        var (heap, inUse, large) = ((long)(info.Arena + info.MappedBytes), (long)(info.InUse + info.MappedBytes), (long)info.MappedBytes);
        var owned = string.Join(", ", Owners.Select(owner => $"{owner.Name} {Megabytes(files.GetValueOrDefault(owner.Name))}"));
        var others = files.Where(file => Owners.All(owner => owner.Name != file.Key)).OrderByDescending(file => file.Value).ToList();
        var largest = string.Join(", ", others.Take(6).Select(file => $"{file.Key} {file.Value / (double)(1 << 20):0.0}"));
        return $"files {Megabytes(files.Values.Sum())} ({owned}, other {Megabytes(others.Sum(file => file.Value))}: {largest}), "
            + $"anonymous {Megabytes(anonymous)}; committed: {managed}, "
            + $"C heap {Megabytes(heap)} (in use {Megabytes(inUse)}, in blocks of 1 MB or more {Megabytes(large)}, "
            + $"Skia's glyph cache {Megabytes(SKGraphics.GetFontCacheUsed())})";
    }

    private static long Megabytes(long bytes) => (bytes + (1 << 19)) >> 20;

    /// <summary>Resident bytes of the mapped files, by owner, and of memory that no file backs.</summary>
    private static (Dictionary<string, long> Files, long Anonymous) Resident()
    {
        var (files, anonymous, owner) = (new Dictionary<string, long>(), 0L, (string?)null);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && !fields[0].EndsWith(':'))
            {
                var path = fields.Length > 5 ? fields[5] : "";
                owner = path.StartsWith('/') ? Owners.FirstOrDefault(known => known.Marks.Any(path.Contains)).Name ?? Path.GetFileName(path) : null;
            }
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                var bytes = long.Parse(kilobytes) << 10;
                if (owner is null)
                    anonymous += bytes;
                else
                    files[owner] = files.GetValueOrDefault(owner) + bytes;
            }
        }

        return (files, anonymous);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern AllocatorInfo MallocInfo();

    /// <summary>The allocator's figures, all arenas together.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint MaxTotal;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
