using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Velmora.Rendering;

/// <summary>
/// Overhears the left button's events as they arrive from the X server. Raylib only tells whether the button is down
/// now, and so loses a touchpad's tap that begins and ends within one frame.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, void*, WireEvent*, int> _decode;

    /// <summary>In window pixels from the top left.</summary>
    public static ConcurrentQueue<(bool IsDown, Vector2 Point)> Heard { get; } = new();

    /// <summary>False where the window is not an X11 one.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // The library decodes both kinds with the same function.
        _decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, void* decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            Heard.Enqueue(((wire->Kind & 0x7F) == ButtonPress, new(wire->X, wire->Y)));
        return _decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, void*, WireEvent*, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, void*, WireEvent*, int> decode
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Kind;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
