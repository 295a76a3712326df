/*
 * Fills the splash scene's root with the service objects, then a title screen carrying
 * SplashCanvas.
 */
using Velmora.Content.Screens;
using Velmora.UI;

namespace Velmora.Content.Scenes;

internal static class SplashScene
{
    public static void Build(SceneObject root)
    {
        root.Name = "Splash";
        ServiceObjects.Build(root);
        TitleScreen.Build(root).Add(new SplashCanvas());
    }
}
