namespace Velmora.Platform;

/// <summary>Takes the game's own events, by name and with parameters.</summary>
public interface ICloudAnalytics
{
    string DisplayName { get; }
    bool IsStarted { get; }
    string UserId { get; set; }

    Task Start(string environment);
    void BeginCollecting();
    void Send(string name, IReadOnlyDictionary<string, object> parameters);
}
