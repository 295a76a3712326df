namespace Velmora.UI;

/// <summary>Leaves the splash scene for the game after a second.</summary>
public sealed class SplashCanvas : Component
{
    private const int GameScene = 1;
    private const float WaitSeconds = 1;

    /// <summary>Has no effect: the wait is always one second.</summary>
    public float Duration { get; init; } = 1;

    protected override void OnFirstFrame() => StartRoutine(LoadGame());

    private static IEnumerator<Wait> LoadGame()
    {
        var deadline = Time.Real + WaitSeconds;

        // The game is built while the splash shows, once its first picture is up, and comes alive after the wait.
        yield return Wait.NextFrame;
        Scene.Prepare(GameScene);
        yield return Wait.RealSeconds((float)(deadline - Time.Real));
        Scene.Load(GameScene);
    }
}
