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
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 << 20);
        setOption(MapThreshold, 1 << 20);
    }
}
