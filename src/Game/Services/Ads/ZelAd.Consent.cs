using Velmora.Platform;
using ZelkorAd.Models;
using ZelkorUtils;

namespace ZelkorAd;

public sealed partial class ZelAd
{
    private Action? _consentCallback;

    /// <summary>Passes the decision to the mediation service and lets the ads start.</summary>
    public void SetConsent(bool value, bool save)
    {
        Mediation.Privacy = new AdPrivacy(HasUserConsent: value, DoNotSell: false, IsAgeRestricted: false);
        if (save)
            ZelkorConsentProvider.Status = value ? ConsentStatus.Consented : ConsentStatus.Rejected;
        _consentCallback?.Invoke();
    }

    /// <summary>Where this reaches no decision the callback never runs, and there are no ads in this run.</summary>
    private void HandleConsent(Action callback, string region)
    {
        _consentCallback = callback;
        var stored = ZelkorConsentProvider.Status;
        if (stored == ConsentStatus.Unknown || ZelkorConsentProvider.IsConsentRequired())
            DecideByRegion(region);
        else if (Enum.IsDefined(stored))
            SetConsent(stored == ConsentStatus.Consented, save: true);
        else
        {
            // Nothing else would ever write it again, and every later run would go without ads.
            EngineLog.Warning(
                $"The stored consent {(int)stored} means nothing: it is forgotten, and the next start decides anew."
            );
            ZelkorConsentProvider.Forget();
        }
    }

    private void DecideByRegion(string region)
    {
        if (Status == InitializationStatus.Initialized)
            return;
        if (region.Length > 0 && ZelkorConsentProvider.IsConsentRequired())
            RequestConsent();
        else if (IsConsentAssumedIn(region))
            SetConsent(true, save: true);
    }

    private bool IsConsentAssumedIn(string region) =>
        region switch
        {
            "" => Settings.GDPR.AutoConsent
                || (Settings.CCPA.AutoConsent && InternetConnectionController.HasConnection),
            "US" => Settings.CCPA.AutoConsent,
            _ => true,
        };

    // Nobody awaits this; being void, it hands any other exception to the engine's log.
    private async void RequestConsent()
    {
        try
        {
            SetConsent(await ZelkorConsentProvider.RequestConsent(), save: true);
        }
        catch (ConsentException exception)
        {
            EngineLog.Warning(exception.Message);
            SetConsent(true, save: false);
        }
    }
}
