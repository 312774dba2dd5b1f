using System.Runtime.InteropServices;

namespace Brackenrow.Desktop;

/// <summary>The C library's allocator, where it is one that takes advice.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Handing them back to the system each time, and faulting them in
    /// again, can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(TrimThreshold, 32 << 20);
        setOption(MapThreshold, 1 << 20);
    }

    /// <summary>Hands back whatever lies free, also between blocks in use, which the allocator never does by itself.</summary>
    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    /// <summary>The same on another core: it takes about a millisecond, and holds up only an allocation that meets it.</summary>
    public static void ReturnFreedMemoryAside() => Background.Run(ReturnFreedMemory);

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
