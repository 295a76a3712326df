namespace Velmora.Engine;

/// <summary>
/// Shows the graphics below it. Canvases are drawn by sorting order, all world canvases before the screen's; a nested
/// canvas keeps its place among its siblings unless it overrides sorting.
/// </summary>
public sealed class Canvas : ListedComponent<Canvas>
{
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }

    /// <summary>A label that stands in the 3D scene, readable from its -z side. It takes no pointer input.</summary>
    public bool IsInWorld { get; init; }

    internal bool IsLayer => OverrideSorting || Owner.Parent is not UiObject;

    /// <summary>A canvas that covers the screen and takes pointer input.</summary>
    public static UiObject CreateScreen(string name, int sortingOrder)
    {
        var screen = new UiObject(name) { SizeDelta = Screen.Size, AnchoredPosition = Screen.Size / 2 };
        screen.Add(new Canvas { SortingOrder = sortingOrder });
        screen.Add(new PointerCatcher());
        return screen;
    }
}

/// <summary>Sits beside a canvas and lets the pointer hit its graphics.</summary>
public sealed class PointerCatcher : Component;

/// <summary>Clips what is below it to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;

/// <summary>Fades everything below it together.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;
}

/// <summary>
/// Marks an object that springs open to a scale of one and shrinks away from it. While it moves, what is below it is
/// drawn at that share of the size at which it settles, and its pictures are made ahead in that size.
/// </summary>
public sealed class Spring : Component;
