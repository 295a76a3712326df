namespace Velmora.Platform;

/// <summary>The outside services. The program chooses them before the engine starts; the game reads <see cref="Current"/>.</summary>
public sealed record Sdk
{
    public static Sdk Current
    {
        get => field ?? throw new InvalidOperationException("The outside services have not been connected.");
        set;
    }

    public required IAdMediation Ads { get; init; }
    public required IAudienceNetwork AudienceNetwork { get; init; }
    public required IConsentService Consent { get; init; }
    public required IPurchases Purchases { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IMobileAnalytics MobileAnalytics { get; init; }
    public required ICloudAnalytics CloudAnalytics { get; init; }
    public required ICrashReporter Crashes { get; init; }
    public required ISocialService Social { get; init; }
    public required IReviewService Review { get; init; }

    /// <summary>Null outside a debug run.</summary>
    public IDebugPanel? DebugPanel { get; init; }
}
