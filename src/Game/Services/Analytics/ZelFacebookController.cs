/*
 * Starts the social service if needed and reports one activation after the tracking permission is
 * known. Initialize leads to OnStarted, which activates at once when no permission is needed or a
 * decision exists, and otherwise waits for the status to change. While the service hides the game,
 * its callback sets the time scale to 0, and back to 1 afterwards.
 */
using Velmora.Platform;
using ZelkorGM;
using ZelkorGM.Models;
using ZelkorLog;

namespace Velmora.Services;

/// <summary>The bridge to the social service: reports the app's activation once tracking is settled.</summary>
public static class ZelFacebookController
{
    private static readonly ZelLog Log = new(nameof(ZelFacebookController), DebugLevels.Debug);

    private static ISocialService Service => Sdk.Current.Social;

    public static void Initialize()
    {
        if (Service.IsStarted)
            OnStarted();
        else
            Service.Start(OnStarted, static isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    private static void OnStarted()
    {
        // Checked again because the start callback also arrives here and the start may have
        // failed.
        if (!Service.IsStarted)
        {
            Log.Error("Failed to Initialize the Facebook SDK");
            return;
        }
        Service.LimitDataProcessing([]);
        var status = ZelGmIDFAController.IDFAAuthorizationStatus;
        if (!ZelGmIDFAController.IsAuthorizationNeeded())
            Activate(mayTrack: true);
        else if (status == IDFAAuthorizationStatus.NotDetermined)
            ZelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationSettled;
        else
            OnAuthorizationSettled(status);
    }

    private static void OnAuthorizationSettled(IDFAAuthorizationStatus status)
    {
        // Keeps later status changes from reporting another activation. When called directly,
        // there is no subscription and this does nothing.
        ZelGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationSettled;
        Activate(mayTrack: status == IDFAAuthorizationStatus.Authorized);
    }

    private static void Activate(bool mayTrack)
    {
        // Set before the activation is reported, so the choice is already in place for it.
        Service.TracksForAdvertisers = mayTrack;
        Service.ReportActivation();
    }
}
