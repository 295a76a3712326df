/*
 * Answers the game's server calls without a network. SendAsync reads the form in the request body
 * and Answer picks a handler by path. A client first calls initialize with the game's secret key
 * and gets a player id, a token and encrypted settings; in later calls the token travels in the
 * secretKey field. Take checks the token and the required fields, and TakeSealed also checks that
 * an encrypted payload opens.
 */
using System.Buffers.Binary;
using System.Collections.Specialized;
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorGM;

namespace Velmora.StandIns;

/// <summary>
/// A game-manager server inside the process. It checks who is asking and what is sent, and keeps nothing: a player id
/// follows from the device id, and a token from the player id. It never waits, so its replies take one frame.
/// </summary>
public sealed class BuiltInServer(ServerAccess access, ServerConfiguration configuration, TimeProvider clock)
    : HttpMessageHandler
{
    /// <summary>An address that names no machine.</summary>
    public const string BaseUrl = "https://game-manager.invalid";

    /// <summary>
    /// Counted in hex digits: 32 of them carry the first 16 of the HMAC's 32 bytes. The player id
    /// follows them in the token.
    /// </summary>
    private const int SignatureLength = 32;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var body = request.Content is null
            ? ""
            : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        // Only an unknown path gives a 404. A refused request still gets a normal reply, with -1
        // as its ServerReturnCode.
        return Answer(request.RequestUri!.AbsolutePath, HttpUtility.ParseQueryString(body)) is { } reply
            ? new() { Content = new StringContent(reply.ToString(Formatting.None), Encoding.UTF8, "application/json") }
            : new(HttpStatusCode.NotFound);
    }

    private static JObject Verdict(bool isAccepted) => new() { ["ServerReturnCode"] = isAccepted ? 0 : -1 };

    /// <summary>
    /// The hash's first 8 bytes, shifted right by 16 bits, leave 0 to 2^48 - 1, and the 1 added
    /// moves that up by one. The same device id gives the same player in every run.
    /// </summary>
    private static string PlayerIdOf(string deviceId)
    {
        // 48 bits, so that every JSON reader holds it exactly; and never 0, which stands for no player.
        var id = (BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId))) >> 16) + 1;
        return id.ToString(CultureInfo.InvariantCulture);
    }

    private JObject? Answer(string path, NameValueCollection form) =>
        path switch
        {
            "/getServerTime" => new() { ["timestamp"] = Now.ToString(CultureInfo.InvariantCulture) },
            "/tracker/initialize" => Initialize(form),
            "/tracker/performance" => Take(form, "deviceModel", "qualitySetting", "initialFps", "finalFps"),
            "/tracker/updateSessionDataSuccess" => Take(form, "keys"),
            "/tracker/deleteRemotePlayerData" => Take(form, "playerId"),
            "/tracker/updateSession" => Take(form, "playerId", "duration"),
            "/tracker/updatePlayerAppsFlyerAttributes" => Take(form, "playerId", "conversionData"),
            "/tracker/updatePlayerPushAttributes" => Take(form, "playerId", "pushToken"),
            "/tracker/updatePlayerAdvertiserId" => Take(form, "playerId", "advertiserId"),
            "/tracker/updatePlayerProgress" => Take(form, "playerId", "progress"),
            "/tracker/setPlayerProperty" => TakeSealed(form, "property"),
            "/tracker/updateSessionData" => TakeSealed(form, "sessionData"),
            _ => null,
        };

    /// <summary>
    /// The one handler that compares secretKey with the game's own key, as the caller has no token
    /// yet.
    /// </summary>
    private JObject Initialize(NameValueCollection form)
    {
        if (!IsOurGame(form) || form["secretKey"] != access.SecretKey || form["deviceId"] is not { Length: > 0 } device)
            return Verdict(isAccepted: false);
        var playerId = PlayerIdOf(device);
        var token = TokenOf(playerId);
        var reply = Verdict(isAccepted: true);
        reply["playerId"] = long.Parse(playerId, CultureInfo.InvariantCulture);
        reply["token"] = token;
        reply["serverTime"] = Now;
        // A missing locale, or one that yields no country, counts as the US.
        reply["countryCode"] = DeviceProfile.CountryOf(form["locale"] ?? "") ?? "US";
        reply["gameSettings"] = configuration.GameSettings;
        // The key comes from the token in this same reply, so the client has to read the token
        // before it can open the settings.
        reply["settings"] = ZelGmSecurity.Encrypt(configuration.RemoteSettings, PayloadKeyOf(token));
        return reply;
    }

    /// <summary>
    /// A field that is present but empty passes, since only a missing one reads as null.
    /// </summary>
    private JObject Take(NameValueCollection form, params string[] fields) =>
        Verdict(IsSignedIn(form) && fields.All(field => form[field] is not null));

    /// <summary>
    /// IsSignedIn must come first, as it makes sure that there is a token to derive the key from.
    /// Take then also demands a playerId.
    /// </summary>
    private JObject TakeSealed(NameValueCollection form, string field) =>
        IsSignedIn(form) && Opens(form[field] ?? "", form["secretKey"]!)
            ? Take(form, "playerId")
            : Verdict(isAccepted: false);

    private bool IsOurGame(NameValueCollection form) =>
        form["gameId"] == access.GameId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the token is one of ours and, where the request names a player, that player's.</summary>
    private bool IsSignedIn(NameValueCollection form) =>
        IsOurGame(form)
        && form["secretKey"] is { Length: > SignatureLength } token
        && token == TokenOf(form["playerId"] ?? token[SignatureLength..]);

    /// <summary>
    /// A payload passes if it decrypts to a JSON object; its content is not looked at further.
    /// </summary>
    private bool Opens(string envelope, string token)
    {
        try
        {
            return PlainJson.ReadObject(ZelGmSecurity.Decrypt(envelope, PayloadKeyOf(token))) is not null;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Recomputed from the secret key and the player id at each check, so no list of issued tokens
    /// is needed, and tokens outlive a restart as long as the key stays the same.
    /// </summary>
    private string TokenOf(string playerId)
    {
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(access.SecretKey), Encoding.UTF8.GetBytes(playerId));
        return Convert.ToHexStringLower(signature)[..SignatureLength] + playerId;
    }

    /// <summary>
    /// Needs at least 8 characters, which IsSignedIn ensures for tokens that come from a request.
    /// </summary>
    private byte[] PayloadKeyOf(string token) => Encoding.UTF8.GetBytes(access.PayloadConstant + token[..8]);
}
