using System.Runtime.InteropServices;

namespace Velmora.Rendering;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Long enough that the memory which a frame frees and takes again is faulted in anew only seldom.</summary>
    private static readonly TimeSpan GiveBackPeriod = TimeSpan.FromSeconds(10);

    private static Thread? _giver;

    /// <summary>
    /// A software driver allocates and frees megabytes every frame. Left alone, the GNU C library hands them back to
    /// the system each time, and faulting them in again can take longer than the drawing. What is freed between live
    /// allocations, as textures and meshes come and go, is handed back now and then on a thread of its own, so that
    /// no frame waits for it.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!NativeLibrary.TryGetExport(program, "mallopt", out var address))
            return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(TrimThreshold, 32 << 20);
        tune(MapThreshold, 1 << 20);
        if (_giver is null && NativeLibrary.TryGetExport(program, "malloc_trim", out var trim))
        {
            _giver = new(GiveBack) { Name = "Heap", IsBackground = true };
            _giver.Start(trim);
        }
    }

    private static void GiveBack(object? trim)
    {
        for (; ; Thread.Sleep(GiveBackPeriod))
            ((delegate* unmanaged<nuint, int>)(nint)trim!)(0);
    }
}
