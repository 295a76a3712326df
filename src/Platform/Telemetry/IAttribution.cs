namespace Velmora.Platform;

/// <summary>Tells which campaign brought an install, and takes the events by which campaigns are judged.</summary>
public interface IAttribution
{
    event Action? DeepLinkOpened;

    string InstallId { get; }

    /// <summary>What follows an app's own part in the host name of its links.</summary>
    string LinkDomainSuffix { get; }

    void Configure(string key, string applicationId, bool collectsDeviceId, IConversionListener listener);
    void Start(string userId, bool logsVerbosely);
    void Send(string name, IReadOnlyDictionary<string, string>? values);
    void SendAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values);
}

/// <summary>Hears where the install, or this opening of the app, came from. Data is the text of a JSON object.</summary>
public interface IConversionListener
{
    void OnConversionData(string data);
    void OnConversionDataFailed(string error);
    void OnOpeningAttributed(string data);
    void OnOpeningAttributionFailed(string error);
}

public readonly record struct AdRevenue(string Network, string Mediation, string Currency, double Amount);
