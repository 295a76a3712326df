using Velmora.Content.Scenes;
using Velmora.Content.Yard;
using ZelkorGM;

namespace Velmora.Content;

/// <summary>The game as the engine loads it: its scenes, its resources and its load-time hooks.</summary>
public static class VelmoraApp
{
    public static App Create() =>
        new()
        {
            Scenes = [SplashScene.Build, GameScene.Build],
            Resources = new Dictionary<string, object>(Levels.Templates),
            AfterFirstScene = [ZelGmIDFAController.Initialize],
        };
}
