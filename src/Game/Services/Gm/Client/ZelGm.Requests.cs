/*
 * Builds the forms sent to the server's tracker and posts them. CreateRequest supplies the common
 * fields, CreatePlayerRequest adds the player, and Post puts the tracker address before the
 * endpoint. The addresses come from ServerAccess.Current and the credentials from Config, so both
 * must be set before a request is made.
 */
using Newtonsoft.Json.Linq;
using ZelkorGM.Utils;

namespace ZelkorGM;

public sealed partial class ZelGm
{
    private const double ClientApiVersion = 1.3;

    public static event Action? SentPlayerPropertyToGameMaster;

    public static string ZelGmBaseUrl => ServerAccess.Current.BaseUrl;
    public static string ZelGmTrackerUrl => ZelGmBaseUrl + "/tracker";

    /// <summary>The fields with which every request begins.</summary>
    public static FormFields CreateRequest() =>
        new FormFields()
            .Add("clientApiVersion", ClientApiVersion)
            .Add("secretKey", Config.SecretKey)
            .Add("gameId", Config.GameId);

    public static async Task SendDeletePlayerDataRequest()
    {
        if (!GameSettings.remotePlayerDataEnabled)
            return;
        var reply = await Post("/deleteRemotePlayerData", CreatePlayerRequest());
        // Emptied only after the server confirms, so a failed deletion leaves the local copy as it
        // was.
        if (reply.Succeeded)
            RemotePlayerData = EmptyRemotePlayerData;
    }

    /// <summary>Always fails: the server has no endpoint for it.</summary>
    public static Task SendDeviceProperties(string deviceName, string deviceID) =>
        Task.FromException(
            new NotSupportedException(
                "Do not use this function, waiting for end-point url and implementation is not ready yet!"
            )
        );

    /// <summary>
    /// The id is 0 until a handshake has succeeded.
    /// </summary>
    internal static FormFields CreatePlayerRequest() => CreateRequest().Add("playerId", PlayerId);

    internal static WebCall Post(string endpoint, FormFields form, float timeout = 0) =>
        WebCall.Post(ZelGmTrackerUrl + endpoint, form, timeout);

    /// <summary>
    /// Returns nothing to wait for; success is announced through SentPlayerPropertyToGameMaster.
    /// Before the handshake the value is dropped, not queued.
    /// </summary>
    internal static async void SendPlayerProperty(int id, string value)
    {
        if (!IsInitialized)
            return;
        var property = new JObject { ["propertyId"] = id, ["propertyValue"] = value }.ToString();
        // Seal encrypts the JSON once a token has given Config a key; before that it travels as
        // plain text.
        var reply = await Post("/setPlayerProperty", CreatePlayerRequest().Add("property", Config.Seal(property)));
        if (reply.Succeeded)
            SentPlayerPropertyToGameMaster?.Invoke();
    }
}
