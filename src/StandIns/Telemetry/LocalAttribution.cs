/*
 * Plays the part of an attribution service by appending each start, event and ad revenue to one
 * telemetry file. Configure has to run before Start, because Start posts the conversion data to
 * the listener that Configure keeps.
 */
using Newtonsoft.Json.Linq;
using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>Attribution that finds every install organic and writes its events to a file.</summary>
public sealed class LocalAttribution : IAttribution
{
    private const string HasLaunchedKey = "localAttributionHasLaunched";

    private IConversionListener? _listener;

    // No link can open the desktop program.
    public event Action? DeepLinkOpened
    {
        add { }
        remove { }
    }

    public TelemetryFile File { get; } = new("attribution");
    public string InstallId => "local-" + Device.UniqueId;
    public string LinkDomainSuffix => ".links.invalid";

    public void Configure(string key, string applicationId, bool collectsDeviceId, IConversionListener listener) =>
        _listener = listener;

    public void Start(string userId, bool logsVerbosely)
    {
        File.Append("start", new { userId });
        // The flag is looked up here before the next line sets it, so is_first_launch is true only
        // for the first start with these preferences.
        var data = new JObject { ["af_status"] = "Organic", ["is_first_launch"] = !Preferences.Has(HasLaunchedKey) };
        Preferences.Set(HasLaunchedKey, true);
        MainThread.Post(() => _listener?.OnConversionData(data.ToString()));
    }

    public void Send(string name, IReadOnlyDictionary<string, string>? values) => File.Append(name, values);

    /// <summary>
    /// The caller's values are copied first, so adding the mediation name leaves its dictionary
    /// unchanged.
    /// </summary>
    public void SendAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values) =>
        File.Append("ad_revenue", new Dictionary<string, string>(values) { ["mediation"] = revenue.Mediation });
}
