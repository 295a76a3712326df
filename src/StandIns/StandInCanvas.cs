namespace Velmora.StandIns;

internal static class StandInCanvas
{
    /// <summary>Builds a screen that stays through scene loads, as an outside service's own views do.</summary>
    /// <param name="isHidden">To build it inactive: nothing in it comes alive before it is shown.</param>
    public static T Show<T>(string name, int sortingOrder, Func<UiObject, T> build, bool isHidden = false)
    {
        var screen = Canvas.CreateScreen(name, sortingOrder);
        screen.Active = !isHidden;
        var view = build(screen);
        screen.KeepAcrossLoads();
        return view;
    }
}
