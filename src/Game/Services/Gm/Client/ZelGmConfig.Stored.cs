/*
 * Keeps the advertising, attribution, push, device and launch-day values of the configuration in
 * the preferences, so that they survive a restart. Texts pass through SetText, flags through
 * StoredFlag, and days through GetDay and SetDay. Nothing is cached here, so a change made through
 * one ZelGmConfig is seen by the next one too.
 */
using System.Globalization;
using ZelkorUtils;

namespace ZelkorGM;

// What outlives a run. Every property reads and writes the preferences directly.
public sealed partial class ZelGmConfig
{
    /// <summary>
    /// These names are the storage format: renaming one leaves the value on existing installations
    /// unread.
    /// </summary>
    private const string AdvertisingIdKey = "gmAdvertisingId";
    private const string ConversionDataKey = "gmConversionData";
    private const string RefSourceKey = "gmRefSource";
    private const string RefCampaignKey = "gmRefCampaign";
    private const string RefAdGroupKey = "gmRefAdGroup";
    private const string RefCreativeKey = "gmRefCreative";
    private const string PushTokenKey = "gmPushToken";
    private const string IsAttributionUpdatedKey = "gmIsAttributionUpdated";
    private const string IsPushTokenSentKey = "gmIsPushTokenSent";
    private const string IsAdvertisingIdUpdatedKey = "gmAdvertisingIdUpdated";
    private const string IsTestDeviceKey = "testDevice";
    private const string SavedDeviceIdKey = "gmDeviceId";
    private const string InitialLaunchTimeKey = "gmInitialLaunchTime";
    private const string LastActiveAtKey = "gmLastActiveAt";
    /// <summary>
    /// The constructor tests whether this key exists, not its value; it stores 0, and that alone
    /// ends the first session.
    /// </summary>
    private const string IsFirstTimeKey = "gmIsFirstTime";

    public string? AdvertisingId
    {
        // Anything stored that is not a string reads as null.
        get => Preferences.Get(AdvertisingIdKey) as string;
        set => SetText(AdvertisingIdKey, value);
    }

    public string? ConversionData
    {
        get => Preferences.Get(ConversionDataKey) as string;
        set => SetText(ConversionDataKey, value);
    }

    public string? RefSource
    {
        get => Preferences.Get(RefSourceKey) as string;
        set => SetText(RefSourceKey, value);
    }

    public string? RefCampaign
    {
        get => Preferences.Get(RefCampaignKey) as string;
        set => SetText(RefCampaignKey, value);
    }

    public string? RefAdGroup
    {
        get => Preferences.Get(RefAdGroupKey) as string;
        set => SetText(RefAdGroupKey, value);
    }

    public string? RefCreative
    {
        get => Preferences.Get(RefCreativeKey) as string;
        set => SetText(RefCreativeKey, value);
    }

    public string? PushToken
    {
        get => Preferences.Get(PushTokenKey) as string;
        set => SetText(PushTokenKey, value);
    }

    public bool IsAttributionUpdated
    {
        get => StoredFlag.Get(IsAttributionUpdatedKey);
        set => StoredFlag.Set(IsAttributionUpdatedKey, value);
    }

    public bool IsPushTokenSent
    {
        get => StoredFlag.Get(IsPushTokenSentKey);
        set => StoredFlag.Set(IsPushTokenSentKey, value);
    }

    public bool IsAdvertisingIdUpdated
    {
        // The handshake sets this once a reply has been applied to a request that carried the
        // advertising id.
        get => StoredFlag.Get(IsAdvertisingIdUpdatedKey);
        set => StoredFlag.Set(IsAdvertisingIdUpdatedKey, value);
    }

    public bool IsTestDevice
    {
        get => StoredFlag.Get(IsTestDeviceKey);
        set => StoredFlag.Set(IsTestDeviceKey, value);
    }

    public string SavedDeviceId
    {
        // The constructor fills this when it is empty and copies it into DeviceId, which keeps the
        // id the same from run to run. A later change reaches DeviceId only when a new ZelGmConfig
        // is built.
        get => Preferences.GetString(SavedDeviceIdKey);
        set => Preferences.Set(SavedDeviceIdKey, value);
    }

    /// <summary>Only the day is kept.</summary>
    public DateTime LastActiveAt
    {
        get => GetDay(LastActiveAtKey);
        set => SetDay(LastActiveAtKey, value);
    }

    private static DateTime InitialLaunchTime
    {
        get => GetDay(InitialLaunchTimeKey);
        // Converted first because SetDay writes the date as it stands and GetDay reads it as UTC.
        // At three hours ahead of UTC, a launch at 01:00 on 2 May is kept as 1 May.
        set => SetDay(InitialLaunchTimeKey, value.ToUniversalTime());
    }

    private static void SetText(string key, string? value)
    {
        // Null removes the key, so a cleared value leaves no old text behind for the next run.
        if (value is null)
            Preferences.Delete(key);
        else
            Preferences.Set(key, value);
    }

    /// <summary>
    /// Gives midnight UTC of the stored day: a launch on 5 March at 18:30 reads back as 5 March
    /// 00:00, so UserAge becomes 1 at the next UTC midnight. Text that is missing or cannot be
    /// parsed gives the present moment, which makes UserAge 0. The invariant culture matches
    /// SetDay, so a changed device language does not spoil the month names.
    /// </summary>
    private static DateTime GetDay(string key) =>
        DateTime.TryParse(
            Preferences.GetString(key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var day
        )
            ? day
            : Clock.UtcNow;

    // The British long date, spelled out because systems disagree on whether it names the weekday.
    private static void SetDay(string key, DateTime day) =>
        Preferences.Set(key, day.ToString("dd MMMM yyyy", CultureInfo.InvariantCulture));
}
