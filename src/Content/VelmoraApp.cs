using Velmora.Content.Scenes;

namespace Velmora.Content;

/// <summary>The game as the engine loads it: its scenes, its resources and its load-time hooks.</summary>
public static class VelmoraApp
{
    public static App Create() => new() { Scenes = [SplashScene.Build, GameScene.Build] };
}
