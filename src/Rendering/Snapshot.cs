using Raylib_cs;

namespace Velmora.Rendering;

/// <summary>Pictures of a game that runs without a window. They still need a display.</summary>
public static class Snapshot
{
    /// <summary>The engine's present frame as a PNG file.</summary>
    public static byte[] TakePng(int width, int height)
    {
        // Raylib has one window to the process, however many copies of this assembly are loaded.
        lock (typeof(Raylib))
        {
            GameWindow.OpenHidden(Environment.FailFast);
            try
            {
                using var renderer = new Renderer();
                using var picture = new Target(width, height);
                renderer.DrawComplete(picture.Surface);
                return picture.Surface.Read().ToOpaquePng();
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
    }
}
