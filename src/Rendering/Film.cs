using Raylib_cs;

namespace Velmora.Rendering;

/// <summary>
/// Frames of a game that runs without a window, each read back as it is drawn: as a window draws them in play, leaving
/// out what is still being made, or complete. It needs a display, and one film at a time to the process.
/// </summary>
public sealed class Film : IDisposable
{
    private readonly Renderer _renderer;
    private readonly Target _picture;

    public Film(int width, int height)
    {
        // Raylib has one window to the process, however many copies of this assembly are loaded.
        Monitor.Enter(typeof(Raylib));
        GameWindow.OpenHidden(Environment.FailFast);
        _renderer = new();
        _picture = new(width, height);
    }

    /// <summary>What the last frame drew short.</summary>
    public Shortfall Shortfall => _renderer.Shortfall;

    /// <summary>What the last frame made itself.</summary>
    public Making Making => _renderer.Making;

    /// <summary>The meshes on the card, or being made for it.</summary>
    public int MeshCount => _renderer.MeshCount;

    /// <summary>Whether all that was ordered, on screen or ahead of it, has been made.</summary>
    public bool IsCaughtUp => _renderer.IsCaughtUp;

    /// <summary>Draws the engine's present frame; its premultiplied RGBA, the bottom row first.</summary>
    public byte[] Draw(bool isComplete)
    {
        if (isComplete)
            _renderer.DrawComplete(_picture.Surface);
        else
            _renderer.Draw(_picture.Surface);
        return _picture.Surface.Read().Bytes;
    }

    public void Dispose()
    {
        _picture.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
        Monitor.Exit(typeof(Raylib));
    }
}
