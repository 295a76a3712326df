namespace Velmora.Content.Screens;

public static class Canvases
{
    extension(SceneObject parent)
    {
        /// <summary>A full-screen canvas at one of the <see cref="SortingOrders"/>.</summary>
        public UiObject AddScreen(string name, int sortingOrder) =>
            parent.AddChild(Canvas.CreateScreen(name, sortingOrder));
    }
}
