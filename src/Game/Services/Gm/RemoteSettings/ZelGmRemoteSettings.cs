using System.Globalization;

namespace ZelkorGM.RemoteSettings;

/// <summary>
/// The settings of the handshake or, without one, those that the last handshake left in the preferences. A setting
/// that is null counts as absent; one of the wrong kind reads as 0 or false, not as the default.
/// </summary>
public sealed class ZelGmRemoteSettings : ZelRemoteSettingsProvider
{
    /// <summary>Both the member of the handshake's reply and the preference that caches it.</summary>
    internal const string RemoteSettingsKey = "settings";

    private Dictionary<string, object?> _settings = [];

    public ZelGmRemoteSettings()
    {
        ZelGm.Initialized += TolGmOnInitialized;
        ZelGm.StatusChanged += TolGmOnStatusChanged;
    }

    public override bool HasKey(string key) => Find(key) is not null;

    public override int GetInt(string key, int defaultValue) => Parse(key, defaultValue);

    public override float GetFloat(string key, float defaultValue) =>
        FindText(key) is not { } text ? defaultValue
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value
        : 0;

    public override bool GetBool(string key, bool defaultValue) => Parse(key, defaultValue);

    public override string GetString(string key, string defaultValue) => FindText(key) ?? defaultValue;

    /// <summary>Elements that do not convert are skipped; when none does, the result is a copy of the default.</summary>
    public override List<T> GetArray<T>(string key, List<T> defaultValue)
    {
        var value = Find(key);
        if (value is not (null or List<object?>))
            Log.Error("Incoming object is NOT list!!!!");
        List<T> converted = [.. (value as List<object?> ?? []).Select(ConvertOrNull<T>).OfType<T>()];
        return converted.Count > 0 ? converted : [.. defaultValue];
    }

    private static object? ConvertOrNull<T>(object? element)
    {
        try
        {
            return Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private T Parse<T>(string key, T defaultValue)
        where T : struct, IParsable<T> =>
        FindText(key) is not { } text ? defaultValue
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : default;

    private string? FindText(string key) => Find(key) is { } value ? PlainJson.TextOf(value) : null;

    private object? Find(string key)
    {
        if (IsRemoteSettingsReceived)
            return _settings.GetValueOrDefault(key);
        Log.Error("TolRemoteSettings did NOT received!");
        return null;
    }

    private void TolGmOnInitialized(Dictionary<string, object?> parameters, ZelGmGameSettings gameSettings)
    {
        ZelGm.Initialized -= TolGmOnInitialized;
        ZelGm.StatusChanged -= TolGmOnStatusChanged;
        if (parameters.GetValueOrDefault(RemoteSettingsKey) is string payload)
            Preferences.Set(RemoteSettingsKey, ZelGm.Config.Open(payload));
        TakeCachedSettings();
    }

    // The handshake's handler stays, so that a later success still brings fresh settings.
    private void TolGmOnStatusChanged(ZelGm.InitializationStatus status)
    {
        if (status is not (ZelGm.InitializationStatus.WaitingToConnectInternet or ZelGm.InitializationStatus.Failed))
            return;
        ZelGm.StatusChanged -= TolGmOnStatusChanged;
        TakeCachedSettings();
    }

    private void TakeCachedSettings()
    {
        _settings = PlainJson.ReadObject(Preferences.GetString(RemoteSettingsKey)) ?? [];
        SetRemoteSettingsReceived(Preferences.Has(RemoteSettingsKey));
    }
}
