/*
 * Turns press and drag callbacks into static events that carry the screen position as a vector
 * with z = 0. The explicit interface methods forward to the public ones, and every path ends in
 * Raise, which drops the event while IsActive is false. Subscriptions sit on the type and not on
 * the instance, so each listener has to remove its own handler.
 */
using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>The full-screen surface behind the HUD through which all gameplay input arrives, in screen pixels.</summary>
public sealed class InputController : Singleton<InputController>, IPressHandler, IDragHandler
{
    public static event Action<Vector3>? PointerDown;
    public static event Action<Vector3>? PointerUp;
    public static event Action<Vector3>? DragBegin;
    public static event Action<Vector3>? Dragging;
    public static event Action<Vector3>? DragEnd;

    public bool MultiTouchEnabled { get; init; }
    public bool IsActive { get; set; } = true;

    public void Toggle(bool on) => IsActive = on;

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerUp, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(DragBegin, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(Dragging, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(DragEnd, pointer);

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected override void OnCreate() => Input.MultiTouchEnabled = MultiTouchEnabled;

    /// <summary>
    /// IsActive is read for each event, so a drag under way when input is turned off goes on
    /// without its listeners being told.
    /// </summary>
    private void Raise(Action<Vector3>? listeners, PointerEvent pointer)
    {
        if (IsActive)
            listeners?.Invoke(new(pointer.Position, 0));
    }
}
