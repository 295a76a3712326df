using ShopSystem;
using Velmora.Content.Dive;
using Velmora.Content.Screens;
using Velmora.Content.Tuning;
using Velmora.Content.Tutorials;
using Velmora.Content.Yard;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Content.Scenes;

internal static class GameScene
{
    public static void Build(SceneObject root)
    {
        root.Name = "Game";

        // First, because it loads the player's values, which the others read when they are created.
        var round = root.AddChild("Round");
        round.Add(new GameController());
        round.Add(new GAControl());
        round.Add(new StateController());
        round.Add(new InLevelController { EnvironmentCoefs = Pace.EnvironmentCoefs });
        round.Add(
            new LevelController
            {
                Levels = [.. Levels.Zones.Select(Levels.NameOf)],
                Blocker = CoverBetweenLevels(root),
                SurfaceWaterPosition = Vector3.Zero,
            }
        );
        root.AddChild("Skills").Add(new SkillSystemController { SkillData = Skills.All });
        root.AddChild("Offline earnings").Add(new OfflineEarningsController());

        YardScene.Build(root);
        DiveScene.Build(root);
        root.AddChild("Shop").Add(new ShopController());
        GameScreens.Build(root);
        TutorialScene.Build(root);
    }

    // A level is destroyed before the fade to the next one begins, which would show the sea without it.
    private static SceneObject CoverBetweenLevels(SceneObject root)
    {
        var cover = root.AddScreen("Between levels", SortingOrders.Fade);
        cover.AddCover(Palette.Dimmer.WithAlpha(1));
        cover.Active = false;
        return cover;
    }
}
