/*
 * Keeps the state of one pointer in static fields between calls. Move stores the position and the
 * object hit there, and the other calls work from that hit, so the pointer must be moved to a
 * place before it is pressed there. Press fixes who gets the release, click and drag, and Release
 * ends them in that order and clears them.
 */
namespace Velmora.Engine;

/// <summary>Turns the pointer's moves, presses and releases into the events of the UI objects under it.</summary>
public static class PointerRouter
{
    private const float DragThreshold = 14;

    private static readonly DrawList Graphics = new();

    private static Vector2 _position;
    private static Vector2 _pressPosition;
    private static SceneObject? _hit;
    private static SceneObject? _hovered;
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static bool _isDragging;

    /// <summary>The object whose graphic a press at that screen position would hit.</summary>
    public static SceneObject? HitTest(Vector2 position)
    {
        var items = Graphics.Collect();
        // Items run from back to front, so searching from the end finds the frontmost.
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].IsHittable && items[i].Clip.Contains(position) && items[i].Graphic.Rect.Contains(position))
                return items[i].Graphic.Owner;
        return null;
    }

    internal static void Move(Vector2 position)
    {
        var delta = position - _position;
        _position = position;
        if (_draggable is not null && !_isDragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
        {
            BeginDrag();
            // The first drag step covers the whole way from the press, so the threshold costs no
            // movement: after two moves of 8 in one direction it reports 16.
            delta = position - _pressPosition;
        }
        if (_isDragging && delta != Vector2.Zero)
            Send<IDragHandler>(_draggable, static (h, e) => h.OnDrag(e), new(position, delta));

        // Tested after the drag is sent, so the hit reflects content that the drag has just moved.
        _hit = HitTest(position);
        Hover(Handler<IHoverHandler>());
    }

    internal static void Press()
    {
        _pressPosition = _position;
        (_pressed, _clickable, _draggable) = (
            Handler<IPressHandler>(),
            Handler<IClickHandler>(),
            Handler<IDragHandler>()
        );
        Send<IPressHandler>(_pressed, static (h, e) => h.OnPress(e), new(_position));
    }

    internal static void Release(bool mayClick)
    {
        if (!mayClick)
            Hover(null);
        EndPress();
        // A click needs the same handler under the pointer as at the press. A drag has set it to
        // null, and sending to null does nothing.
        if (mayClick && _clickable == Handler<IClickHandler>())
            Send<IClickHandler>(_clickable, static (h, e) => h.OnClick(e), new(_position));
        if (_isDragging)
            Send<IDragHandler>(_draggable, static (h, e) => h.OnDragEnd(e), new(_position));
        (_clickable, _draggable, _isDragging) = (null, null, false);
    }

    internal static void TurnWheel(float notches) =>
        Send<IWheelHandler>(
            Handler<IWheelHandler>(),
            static (h, e) => h.OnWheel(e.Delta.Y),
            new(_position, new(0, notches))
        );

    // A list that starts to scroll takes the press away from the button on it.
    private static void BeginDrag()
    {
        _isDragging = true;
        _clickable = null;
        // An object that handles both press and drag stays pressed until the real release.
        if (_pressed != _draggable)
            EndPress();
        Send<IDragHandler>(_draggable, static (h, e) => h.OnDragBegin(e), new(_pressPosition));
    }

    private static void EndPress()
    {
        Send<IPressHandler>(_pressed, static (h, e) => h.OnRelease(e), new(_position));
        _pressed = null;
    }

    private static void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (h, e) => h.OnPointerExit(e), new(_position));
        Send<IHoverHandler>(_hovered = target, static (h, e) => h.OnPointerEnter(e), new(_position));
    }

    private static SceneObject? Handler<T>()
    {
        // A disabled handler is passed over, so the event can reach an ancestor.
        for (var node = _hit; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsActiveAndEnabled)
                    return node;
        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> send, PointerEvent pointer)
    {
        // Components are read anew each round, since a handler may change them.
        for (var i = 0; target is not null && i < target.Components.Length; i++)
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
                EngineLog.Guard((handler, send, pointer), static call => call.send(call.handler, call.pointer));
    }
}
