namespace Velmora.StandIns;

internal static class StandInCanvas
{
    /// <summary>Builds a screen that stays through scene loads, as an outside service's own views do.</summary>
    public static T Show<T>(string name, int sortingOrder, Func<UiObject, T> build)
    {
        var screen = Canvas.CreateScreen(name, sortingOrder);
        var view = build(screen);
        screen.KeepAcrossLoads();
        return view;
    }
}
