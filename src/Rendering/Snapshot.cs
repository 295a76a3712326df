using Raylib_cs;

namespace Velmora.Rendering;

/// <summary>Pictures of a game that runs without a window. They still need a display.</summary>
public static class Snapshot
{
    /// <summary>The engine's present frame as a PNG file.</summary>
    /// <param name="leadUp">Plays first, and is given a call that draws a frame over the last one, as a window does.</param>
    /// <param name="isPlayed">
    /// Draws each frame as a window does in play, leaving out what is still being made, rather than all of it.
    /// </param>
    public static byte[] TakePng(int width, int height, Action<Action>? leadUp = null, bool isPlayed = false)
    {
        // Raylib has one window to the process, however many copies of this assembly are loaded.
        lock (typeof(Raylib))
        {
            GameWindow.OpenHidden(Environment.FailFast);
            try
            {
                using var renderer = new Renderer();
                using var picture = new Target(width, height);
                void Draw()
                {
                    if (isPlayed)
                        renderer.Draw(picture.Surface);
                    else
                        renderer.DrawComplete(picture.Surface);
                }
                leadUp?.Invoke(Draw);
                Draw();
                return picture.Surface.Read().ToOpaquePng();
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
    }
}
