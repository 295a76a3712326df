namespace Velmora.Content.Scenes;

internal static class SplashScene
{
    public static void Build(SceneObject root)
    {
        root.Name = "Splash";
        ServiceObjects.Build(root);
    }
}
