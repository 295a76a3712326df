using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Rendering;

/// <summary>The game's window: it shows the logical screen, scaled and letterboxed, and feeds the engine's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the display's height that the window may take, leaving room for its title and a task bar.</summary>
    private const float LargestShare = 0.89f;

    private static readonly (Key Key, KeyboardKey Code)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    // Raylib tells of a failure only in its log. The codes stand for no OpenGL, too old a one, and no pixel format.
    private static readonly string[] NoDisplay =
    [
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to get primary monitor",
    ];
    private static readonly string[] NoOpenGl =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
        "GLAD: Cannot load",
    ];

    private static Action<string>? _fail;

    private readonly Mouse _mouse;
    private Renderer? _renderer;
    private bool _isSynced;

    /// <param name="fail">
    /// Is told in one line why there can be no window, and must end the process: Raylib would go on and crash.
    /// </param>
    /// <param name="isShown">False to keep the window hidden until <see cref="Show"/>.</param>
    public GameWindow(Action<string> fail, bool isShown = true)
    {
        NativeHeap.KeepFreedMemory();
        OpenHidden(fail);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 8, Screen.Height / 8);
        FitDisplay();
        _mouse = new();
        if (isShown)
            Show();
    }

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Made at the first draw, which falls after the game's first frame, so that its splash starts sooner.</summary>
    private Renderer Renderer => _renderer ??= new();

    private static Surface Whole =>
        new(0, 0, 0, Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>The part of the window that shows the game.</summary>
    private static Surface Picture
    {
        get
        {
            var room = new Vector2(Whole.Width, Whole.Height);
            var size = Vector2.Round(Screen.Size * Math.Min(room.X / Screen.Width, room.Y / Screen.Height));
            return new(0, (int)(room.X - size.X) / 2, (int)(room.Y - size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>Takes in what has happened to the window, and queues the mouse and the keys for the next frame.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        _mouse.Poll(ToScreen);
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            foreach (var key in Keys)
                if ((int)key.Code == code)
                    Input.PressKey(key.Key);
    }

    public void Draw()
    {
        if (Picture != Whole)
            Whole.Clear(Renderer.Letterbox);
        Renderer.Draw(Picture);
        Present();
    }

    /// <summary>Shows a multisampled picture that was only cleared: the least that a frame can cost.</summary>
    public void DrawEmpty()
    {
        Renderer.DrawEmpty(Picture);
        Present();
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Returns once the card has done all that it was given.</summary>
    public void Finish() => Gl.Finish();

    public void Dispose()
    {
        _renderer?.Dispose();
        Raylib.CloseWindow();
    }

    /// <inheritdoc cref="GameWindow(Action{string})"/>
    internal static void OpenHidden(Action<string> fail)
    {
        _fail = fail;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WatchForFailure);

        // Elsewhere a window is measured in real pixels, and so is sharp without being asked to.
        var sharp = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | sharp
        );
        Raylib.InitWindow(Screen.Width / 2, Screen.Height / 2, "Velmora");
    }

    private static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = OperatingSystem.IsMacOS() ? 1 : Math.Max(1, Raylib.GetWindowScaleDPI().Y);
        var size = Screen.Size * Math.Min(scale / 2, room.Y * LargestShare / Screen.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static Vector2 ToScreen(Vector2 windowPoint)
    {
        var (whole, picture) = (Whole, Picture);
        var pixel = windowPoint * whole.Width / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(pixel.X - picture.X, whole.Height - pixel.Y - picture.Y) * Screen.Height / picture.Height;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WatchForFailure(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (NoDisplay.Any(message.StartsWith))
            _fail!("Velmora needs a display, and none could be opened.");
        if (NoOpenGl.Any(message.StartsWith))
            _fail!("Velmora needs OpenGL 3.3, which this display does not offer.");
    }

    private void Present()
    {
        if (Screen.VerticalSync && !_isSynced)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else if (!Screen.VerticalSync && _isSynced)
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        _isSynced = Screen.VerticalSync;
        Raylib.SwapScreenBuffer();
    }
}
