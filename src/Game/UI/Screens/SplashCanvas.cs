namespace Velmora.UI;

/// <summary>Leaves the splash scene for the game after a second.</summary>
public sealed class SplashCanvas : Component
{
    private const int GameScene = 1;

    /// <summary>Has no effect: the wait is always one second.</summary>
    public float Duration { get; init; } = 1;

    protected override void OnFirstFrame() => StartRoutine(LoadGame());

    private static IEnumerator<Wait> LoadGame()
    {
        yield return Wait.RealSeconds(1);
        Scene.Load(GameScene);
    }
}
