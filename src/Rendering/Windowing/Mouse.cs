/*
 * Polls the mouse into Input's press, release, move and wheel calls, taking clicks from the X11
 * queue if it listens, else from Raylib's button state.
 */
using Raylib_cs;

namespace Velmora.Rendering;

/// <summary>Makes the left mouse button the engine's finger.</summary>
internal sealed class Mouse
{
    /// <summary>
    /// Needs the window's GLX context current at construction; otherwise this stays false for good.
    /// </summary>
    private readonly bool _hearsEveryClick = X11Clicks.TryListen();
    private Vector2 _point;
    private bool _isDown;

    public void Poll(Func<Vector2, Vector2> toScreen)
    {
        while (X11Clicks.Heard.TryDequeue(out var click))
            SetButton(click.IsDown, toScreen(click.Point));
        var point = Raylib.GetMousePosition();
        // Compared in window pixels, so a changed toScreen alone sends no move.
        if (point != _point)
            Input.MovePointer(toScreen(_point = point));
        if (!_hearsEveryClick && Raylib.IsMouseButtonDown(MouseButton.Left) != _isDown)
            SetButton(!_isDown, toScreen(point));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.TurnWheel(toScreen(point), notches);
    }

    private void SetButton(bool isDown, Vector2 position)
    {
        _isDown = isDown;
        if (isDown)
            Input.PressPointer(position);
        else
            Input.ReleasePointer(position);
    }
}
