namespace Velmora.Platform;

/// <summary>A social network that counts the app's activations.</summary>
public interface ISocialService
{
    bool IsStarted { get; }
    bool TracksForAdvertisers { get; set; }

    /// <param name="done">Runs after the attempt, whether or not it left <see cref="IsStarted"/> true.</param>
    /// <param name="gameShown">Hears false when the service's own screens hide the game, and true when they leave.</param>
    void Start(Action done, Action<bool> gameShown);

    void LimitDataProcessing(IReadOnlyList<string> options);
    void ReportActivation();
}
