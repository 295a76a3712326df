using Velmora.Platform;

namespace ZelkorAd.Runtime.AudienceNetwork;

/// <summary>Passes privacy settings to the audience network. Its failure must not keep the ads from starting.</summary>
public static class FBAdSettingsNativeAccess
{
    public static void SetDataProcessingOptions(string[] dataProcessingOptions, int country = 0, int state = 0)
    {
        try
        {
            Sdk.Current.AudienceNetwork.LimitDataProcessing(dataProcessingOptions, country, state);
        }
        catch (Exception exception)
        {
            EngineLog.Info("SetDataProcessingOptions Exception: " + exception.Message);
        }
    }

    public static void SetAdvertiserTrackingEnabled(bool enabled) =>
        EngineLog.Info($"Advertiser tracking ({enabled}) is no setting of this platform.");
}
