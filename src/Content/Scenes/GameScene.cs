namespace Velmora.Content.Scenes;

internal static class GameScene
{
    public static void Build(SceneObject root) => root.Name = "Game";
}
