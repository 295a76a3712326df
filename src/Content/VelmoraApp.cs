/*
 * Describes the game to the engine in a single App object; the scenes and hooks are handed over as
 * methods and are not run here.
 */
using Game.ZelkorTemplates.UI.Ad.Scripts.Controllers;
using Game.ZelkorTemplates.UI.Common.Scripts.Controllers;
using Velmora.Content.Scenes;
using Velmora.Content.Tuning;
using Velmora.Content.Yard;
using Velmora.Gameplay;
using Velmora.Services;
using ZelkorAd;
using ZelkorGM;

namespace Velmora.Content;

/// <summary>The game as the engine loads it: its scenes, its resources and its load-time hooks.</summary>
public static class VelmoraApp
{
    /// <summary>
    /// Also selects the ad settings, so both follow from one value.
    /// </summary>
    private const string Id = "com.velmora.game";

    /// <summary>
    /// The resources are a copy of the level templates, so adding the ad settings leaves
    /// Levels.Templates as it was; an entry with the same path would be replaced.
    /// </summary>
    public static App Create() =>
        new()
        {
            Id = Id,
            Scenes = [SplashScene.Build, GameScene.Build],
            Resources = new Dictionary<string, object>(Levels.Templates)
            {
                [ZelkorAdSettingsUtility.Path] = AdSettings.For(Id),
            },
            CodeAhead = [typeof(GameController).Assembly],
            BeforeFirstScene = [CommonUiController.Initialize, AdUiController.Initialize],
            AfterFirstScene =
            [
                ZelGmIDFAController.Initialize,
                ZelRateUsController.Initialize,
                ZelFacebookController.Initialize,
                DebugOptions.Register,
            ],
        };
}
