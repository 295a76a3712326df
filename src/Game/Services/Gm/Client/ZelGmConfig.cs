using System.Globalization;
using System.Text;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace ZelkorGM;

/// <summary>Who is talking to the server: the game, the device and the player's experiment. Secrets stay in memory.</summary>
public sealed partial class ZelGmConfig
{
    /// <summary>What a device that limits tracking gives as its advertising id.</summary>
    internal const string LimitedAdvertisingId = "00000000-0000-0000-0000-000000000000";

    private const int KeyHalf = 8;

    public ZelGmConfig(int gameId, string secretKey)
    {
        (GameId, SecretKey) = (gameId, secretKey);
        if (SavedDeviceId == "")
            SavedDeviceId = DeviceUtility.GetDeviceUniqueId();
        DeviceId = SavedDeviceId;
        IsFirstSession = !Preferences.Has(IsFirstTimeKey);
        if (IsFirstSession)
        {
            Preferences.Set(IsFirstTimeKey, 0);
            InitialLaunchTime = Clock.UtcNow;
        }
        ReadAdvertisingId();
    }

    public static event Action? AdvertisingIdReceived;

    public static MediationType MediationType => MediationType.Max;

    public int GameId { get; }

    /// <summary>The game's secret until the handshake replaces it with a token.</summary>
    public string SecretKey { get; private set; }

    /// <summary>The key of the payload envelope; null until a token arrives.</summary>
    public byte[]? SecurityKey { get; private set; }

    public bool IsAdvertisingIdReceived { get; private set; }
    public string DeviceId { get; }
    public string DeviceModel { get; } = DeviceUtility.GetDeviceModel();
    public string DeviceOs { get; } = DeviceUtility.GetDeviceOs();
    public string Language { get; } = Device.Language;
    public bool IsFirstSession { get; }
    public int ExperimentId { get; set; }
    public int ExperimentVariant { get; set; }

    public bool IsEncryptedMessagingActive => SecurityKey is not null;
    public int Environment => 3;
    public float ClientVersion => float.Parse(Device.AppVersion, CultureInfo.InvariantCulture);
    public string Locale => Device.Locale;

    /// <summary>Whole days since the midnight before the first launch.</summary>
    public int UserAge => (int)(Clock.UtcNow - InitialLaunchTime).TotalDays;

    public int PlatformId =>
        Device.Platform switch
        {
            DevicePlatform.Ios => 1,
            DevicePlatform.Android => 2,
            _ => ZelGm.SimulatePlatform,
        };

    private static string ConstantSecretKey => ServerAccess.Current.PayloadConstant;

    public string GetNonEmptyRefSource() => RefSource is { Length: > 0 } source ? source : "Organic";

    /// <exception cref="FormatException">No key can be built from the token; nothing has changed.</exception>
    public void UpdateSecretKeyAndGenerateSecurityKey(string secretKey) =>
        (SecurityKey, SecretKey) = (SecurityKeyOf(secretKey), secretKey);

    /// <exception cref="FormatException">The token does not begin with eight ASCII characters.</exception>
    internal static byte[] SecurityKeyOf(string token) =>
        token.Length >= KeyHalf && Ascii.IsValid(token.AsSpan(0, KeyHalf))
            ? Encoding.UTF8.GetBytes(ConstantSecretKey + token[..KeyHalf])
            : throw new FormatException("The token does not begin with eight ASCII characters.");

    /// <summary>A payload as it travels: in the envelope when there is a key, else as it is.</summary>
    internal string Seal(string text) => SecurityKey is { } key ? ZelGmSecurity.Encrypt(text, key) : text;

    internal string Open(string payload) => SecurityKey is { } key ? ZelGmSecurity.Decrypt(payload, key) : payload;

    private void ReadAdvertisingId()
    {
        if (Device.AdvertisingId is not { } id)
            return;
        IsAdvertisingIdReceived = true;
        AdvertisingId = id == LimitedAdvertisingId ? null : id;
        if (AdvertisingId is not null)
            AdvertisingIdReceived?.Invoke();
    }
}
