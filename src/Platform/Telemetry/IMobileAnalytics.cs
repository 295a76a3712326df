namespace Velmora.Platform;

/// <summary>Usage analytics that obey the user's consent.</summary>
public interface IMobileAnalytics
{
    bool IsCollecting { get; set; }
    DataUses GrantedUses { get; set; }

    /// <summary>The name under which the service knows this app, once its dependencies are there.</summary>
    string AppName { get; }

    /// <summary>Calls back once, on the main thread.</summary>
    void CheckDependencies(Action<DependencyState> done);

    void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}

[Flags]
public enum DataUses
{
    None = 0,
    AdStorage = 1,
    AnalyticsStorage = 2,
    AdUserData = 4,
    AdPersonalization = 8,
    All = AdStorage | AnalyticsStorage | AdUserData | AdPersonalization,
}

public enum DependencyState
{
    Available,
    Missing,
}
