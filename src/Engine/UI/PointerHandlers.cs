namespace Velmora.Engine;

/// <summary>The pointer's screen position, and its movement since the event before.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

// Each kind of event goes to the nearest object, from the graphic that was hit upwards, that handles it.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Carries the position of the press, since a mouse may be far from it by its first report.</summary>
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the release.</summary>
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
