namespace Velmora.Tutorial;

/// <summary>The darkness around a focused control.</summary>
public sealed class InputBlocker : DarkeningOverlay<InputBlocker>
{
    /// <summary>The sorting order at which a control is drawn above the blocker and takes the pointer.</summary>
    public static int InputEnabledOrder => All[^1].Canvas.SortingOrder + 10;
}
