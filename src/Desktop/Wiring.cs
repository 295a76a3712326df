using Velmora.Content;
using Velmora.Platform;
using Velmora.Services;
using Velmora.StandIns;
using ZelkorGM;

namespace Velmora.Desktop;

/// <summary>Joins the game to its outside services. The window, the tests and Playtest all start it through here.</summary>
public static class Wiring
{
    private const string AttributionKeyVariable = "VELMORA_ATTRIBUTION_KEY";

    public static (Host Host, App App) Connect(Host host, ServerSettings server)
    {
        ZelGMAppsFlyerController.DevToken =
            Environment.GetEnvironmentVariable(AttributionKeyVariable) ?? "Qx7TnLpWv2RkHs9DfJm4Ba";
        Sdk.Current = CreateStandIns(host);
        ServerAccess.Current = server.Access;
        // The copy made by "with" carries the link, which is null when offline; the caller's host
        // stays unchanged.
        return (host with { Network = server.CreateLink(host) }, VelmoraApp.Create());
    }

    private static Sdk CreateStandIns(Host host)
    {
        // One instance fills both AudienceNetwork and Social, so the two share its state.
        var social = new LocalSocialService();
        return new()
        {
            Ads = new LocalAdMediation(),
            AudienceNetwork = social,
            Consent = new LocalConsentService(),
            Purchases = new LocalPurchases(),
            Attribution = new LocalAttribution(),
            MobileAnalytics = new LocalMobileAnalytics(),
            CloudAnalytics = new LocalCloudAnalytics(),
            Crashes = new LocalCrashReporter(),
            Social = social,
            Review = new LocalReviewService(),
            DebugPanel = host.IsDebug ? new LocalDebugPanel() : null,
        };
    }
}
