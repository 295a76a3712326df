using System.Runtime.InteropServices;

namespace Velmora.Rendering;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software driver allocates and frees megabytes every frame. Left alone, the GNU C library hands them back to
    /// the system each time, and faulting them in again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(TrimThreshold, 32 << 20);
        tune(MapThreshold, 1 << 20);
    }
}
