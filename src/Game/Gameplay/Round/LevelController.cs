/*
 * Sets up a round inside a cross-fade. LoadLevel stores the level number and hands Initialize to
 * the fade. Initialize opens the in-game panel, creates the level, brings in the environment and
 * sky, and only then initializes the level, whose callback ends the fade and closes the loading
 * panel. The level template and the environment follow the player's DiscoveryLevel, not the number
 * given to LoadLevel.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Scripts.Models;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Gameplay;

/// <summary>Builds each round's level, environment and sky behind the cross-fade.</summary>
public sealed class LevelController : Singleton<LevelController>
{
    public const string LevelPath = "Levels/Level_";

    private const int LevelsPerEnvironment = 4;
    private const int LastEnvironment = 4;
    private const int ModuleOfferLevel = 4;
    private const int AdventurerOfferLevel = 5;

    /// <summary>
    /// The template is kept beside its instance so that the next round can tell whether it needs
    /// the same environment.
    /// </summary>
    private (Template<SceneObject> Template, SceneObject Instance)? _loadedEnvironment;

    public static event Action? EnvironmentLoaded;

    /// <summary>The level template of each discovery level; the last one serves all later levels.</summary>
    public required IReadOnlyList<string> Levels { get; init; }

    /// <summary>Shown while the camera rig is disabled.</summary>
    public SceneObject? Blocker { get; init; }

    public Vector3 SurfaceWaterPosition { get; init; } = new(0, -3294, 15);
    public LevelBehaviour? CurrentLevel { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    public void LoadLevel(int levelNo)
    {
        Player.PlayerLevel = levelNo;
        var fade = CrossfadeBehaviour.Instance;
        // Under the loading cover nobody sees the fade, so the first level need not wait for it.
        fade.BeginTransition(() => Initialize(() => fade.EndTransition()), isHidden: LoadingPanel.instance.IsCovering);
    }

    public void Dispose() => CurrentLevel?.Owner.Destroy();

    public void ChangeLevelTo(int levelNo)
    {
        // The old level goes first, because Initialize overwrites CurrentLevel and would leave no
        // reference through which to destroy it.
        Dispose();
        LoadLevel(Math.Max(1, levelNo));
    }

    /// <summary>
    /// The division drops the remainder: discovery levels 1 to 3 give 0, 4 to 7 give 1, and 16 and
    /// above stay at 4.
    /// </summary>
    public int GetEnvironmentIndex() => Math.Min(Player.DiscoveryLevel / LevelsPerEnvironment, LastEnvironment);

    protected override void OnFirstFrame() => GameController.DoAfterInitialized(() => LoadLevel(Player.PlayerLevel));

    protected override void OnEnable() => CameraController.CameraControllerToggle += OnCameraToggled;

    protected override void OnDisable() => CameraController.CameraControllerToggle -= OnCameraToggled;

    /// <summary>
    /// True once a dive has been made at the given level. For 4, a player at level 4 needs a dive
    /// count of at least 1, while a player at level 5 passes with any count.
    /// </summary>
    private static bool HasDivedAt(int discoveryLevel) =>
        Player.DiscoveryLevel > discoveryLevel
        || (Player.DiscoveryLevel == discoveryLevel && Player.DiveCountInDiscovery > 0);

    private static void MakeOneTimeOffers()
    {
        if (!Player.IsOneTimeOfferSeen && HasDivedAt(ModuleOfferLevel))
        {
            Nav.Popup.Register(GameContentTypes.OneTimeOfferPopup, NavigationType.Stack);
            // Marked as seen on registering, not on closing, so later rounds do not queue the
            // offer again.
            Player.IsOneTimeOfferSeen = true;
        }
        if (!Player.IsOneTimeAdventurerOfferSeen && !Player.IsNoAdsActive && HasDivedAt(AdventurerOfferLevel))
        {
            Nav.Popup.Register(GameContentTypes.OneTimeAdventurerPopup, NavigationType.Stack);
            Player.IsOneTimeAdventurerOfferSeen = true;
        }
    }

    private void OnCameraToggled(bool isEnabled) => Blocker?.Active = !isEnabled;

    private void Initialize(Action callback)
    {
        Nav.Panel.Open(GameContentTypes.InGamePanel);
        var environment = GetEnvironmentIndex();
        InLevelController.instance.SetLoadedEnvironmentIndex(environment);

        // Discovery levels count from 1 and the list from 0. With three entries, level 2 takes
        // index 1 and level 7 takes index 2.
        var path = LevelPath + Levels[Math.Min(Levels.Count, Player.DiscoveryLevel) - 1];
        var template =
            Resources.Load<Template<LevelBehaviour>>(path)
            ?? throw new InvalidOperationException($"There is no level template at {path}.");
        CurrentLevel = template.Instantiate();

        LoadEnvironment(PrefabHolder.instance.GetEnvironmentAtIndex(environment));
        Atmosphere.Sky = PrefabHolder.instance.GetSkyboxMaterialAtIndex(environment);

        // The base LevelBehaviour raises Started before it runs this callback and turns input on
        // after it, so Started's listeners have run before the fade is told to end.
        CurrentLevel.Initialize(() =>
        {
            callback();
            LoadingPanel.instance.Close();
        });
        MakeOneTimeOffers();
    }

    private void LoadEnvironment(Template<SceneObject> template)
    {
        // An unchanged template keeps its instance in the scene, but EnvironmentLoaded is raised
        // in both cases.
        if (_loadedEnvironment?.Template != template)
        {
            _loadedEnvironment?.Instance.Destroy();
            _loadedEnvironment = (template, template.Instantiate(null, SurfaceWaterPosition, Quaternion.Identity));
        }
        EnvironmentLoaded?.Invoke();
    }
}
