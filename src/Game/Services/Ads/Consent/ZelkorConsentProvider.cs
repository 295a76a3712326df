using Velmora.Platform;
using ZelkorUtils;

namespace ZelkorAd;

/// <summary>Keeps the user's consent decision, asks for it through the consent service, and reads the IAB TCF strings.</summary>
public static class ZelkorConsentProvider
{
    public const string IABTCF_PurposeConsents = "IABTCF_PurposeConsents";
    public const string IABTCF_PurposeLegitimateInterests = "IABTCF_PurposeLegitimateInterests";
    public const string IABTCF_VendorConsents = "IABTCF_VendorConsents";
    public const string IABTCF_VendorLegitimateInterests = "IABTCF_VendorLegitimateInterests";
    public const string IABTCF_PublisherConsent = "IABTCF_PublisherConsent";
    public const string IABTCF_PublisherLegitimateInterests = "IABTCF_PublisherLegitimateInterests";

    private const string ConsentStatusPrefsKey = "zelAd_userConsent";

    public static event Action<ConsentStatus>? ConsentStatusChanged;

    internal static ConsentStatus Status
    {
        get => (ConsentStatus)Preferences.GetInt(ConsentStatusPrefsKey);
        set
        {
            Preferences.Set(ConsentStatusPrefsKey, (int)value);
            ConsentStatusChanged.InvokeEach(value);
        }
    }

    private static IConsentService Service => Sdk.Current.Consent;

    /// <summary>Drops a stored decision that reads as no status at all, so that the next start decides anew.</summary>
    internal static void Forget() => Preferences.Delete(ConsentStatusPrefsKey);

    /// <summary>Runs the action with whether the user consented, as soon as a decision is stored.</summary>
    public static void DoAfterConsent(Action<bool> action)
    {
        if (Status == ConsentStatus.Unknown)
            ConsentStatusChanged += OnChanged;
        else
            action(Status == ConsentStatus.Consented);

        void OnChanged(ConsentStatus status)
        {
            if (status == ConsentStatus.Unknown)
                return;
            ConsentStatusChanged -= OnChanged;
            action(status == ConsentStatus.Consented);
        }
    }

    /// <summary>The two strings are the keys of bit strings, in which ids count from 1.</summary>
    public static bool HasConsent(string purposeString, string? vendorString, int purposeId, int? vendorId) =>
        IsBitSet(purposeId, Service.ReadStored(purposeString))
        && (
            vendorId is not { } vendor
            || (vendorString is not null && IsBitSet(vendor, Service.ReadStored(vendorString)))
        );

    public static bool HasPurposeConsent(int purposeId, int? vendorId) =>
        HasConsent(IABTCF_PurposeConsents, IABTCF_VendorConsents, purposeId, vendorId);

    public static bool HasLegitimateInterest(int purposeId, int? vendorId) =>
        HasConsent(IABTCF_PurposeLegitimateInterests, IABTCF_VendorLegitimateInterests, purposeId, vendorId);

    public static bool HasPublisherConsent(int purposeId) => HasConsent(IABTCF_PublisherConsent, null, purposeId, null);

    public static bool HasPublisherLegitimateInterest(int purposeId) =>
        HasConsent(IABTCF_PublisherLegitimateInterests, null, purposeId, null);

    internal static bool IsConsentRequired() => Service.Need is not (ConsentNeed.NotRequired or ConsentNeed.Obtained);

    /// <summary>Ends with whether consent was given or is not needed.</summary>
    /// <exception cref="ConsentException">The service reported an error.</exception>
    internal static async Task<bool> RequestConsent()
    {
        await Answer(done => Service.Refresh(isUnderAge: false, done));
        await Answer(Service.AskIfRequired);
        return !IsConsentRequired();
    }

    private static async Task Answer(Action<Action<ConsentError?>> ask)
    {
        var answer = new TaskCompletionSource<ConsentError?>();
        ask(answer.SetResult);
        if (await answer.Task is { } error)
            throw new ConsentException(error.Code, error.Message);
    }

    private static bool IsBitSet(int nonZeroBasedBitIndex, string? bitString) =>
        nonZeroBasedBitIndex > 0
        && bitString?.Length >= nonZeroBasedBitIndex
        && bitString[nonZeroBasedBitIndex - 1] == '1';
}
