using Velmora.Platform;
using ZelkorAd;
using ZelkorGM;

namespace Velmora.StandIns;

/// <summary>Asks players in the regions of the GDPR once, and remembers either answer as IAB TCF strings.</summary>
public sealed class LocalConsentService : IConsentService
{
    private const int Purposes = 11;

    private ConsentNeed? _need;

    /// <summary>A refusal leaves this at Required for the rest of its run; in later runs there is nothing left to ask.</summary>
    public ConsentNeed Need => _need ?? (HasAnswer ? ConsentNeed.Obtained : ConsentNeed.Unknown);

    private static bool HasAnswer => Preferences.Has(ZelkorConsentProvider.IABTCF_PurposeConsents);

    public void Refresh(bool isUnderAge, Action<ConsentError?> done)
    {
        // A real service would place the player by address; the server's handshake has done just that.
        ZelGm.DoAfterInitialized(
            (handshake, _) =>
            {
                var isAsked = ZelkorAdSettings.GDPRLocations.Contains(
                    handshake.GetValueOrDefault("countryCode") as string
                );
                if (Need == ConsentNeed.Unknown)
                    _need = isAsked ? ConsentNeed.Required : ConsentNeed.NotRequired;
                done(null);
            }
        );
    }

    public void AskIfRequired(Action<ConsentError?> done)
    {
        if (Need != ConsentNeed.Required || HasAnswer)
        {
            done(null);
            return;
        }
        ConsentForm.Open(accepted =>
        {
            var bit = accepted ? '1' : '0';
            Preferences.Set(ZelkorConsentProvider.IABTCF_PurposeConsents, new string(bit, Purposes));
            Preferences.Set(ZelkorConsentProvider.IABTCF_PublisherConsent, new string(bit, Purposes));
            Preferences.Set(ZelkorConsentProvider.IABTCF_VendorConsents, new string(bit, 1));
            _need = accepted ? ConsentNeed.Obtained : ConsentNeed.Required;
            done(null);
        });
    }

    public string? ReadStored(string key) => Preferences.Get(key) as string;
}
