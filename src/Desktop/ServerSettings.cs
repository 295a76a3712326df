/*
 * Validates the server address and identity once, in the constructor, and later builds the
 * matching network link from them. Any bad value throws SettingException, which Program reports
 * before it exits with a failure code. CreateLink relies on these checks and does not repeat them.
 */
using System.Globalization;
using Velmora.StandIns;
using ZelkorGM;

namespace Velmora.Desktop;

/// <summary>Which game-manager server the game talks to, and under which identity.</summary>
public sealed class ServerSettings
{
    private const string GameIdVariable = "VELMORA_GAME_ID";
    private const string SecretKeyVariable = "VELMORA_SECRET_KEY";
    private const string PayloadConstantVariable = "VELMORA_PAYLOAD_CONSTANT";

    private readonly Uri? _server;
    private readonly bool _isOffline;

    /// <summary>Without a URL the built-in server answers; without an environment the built-in identity is used.</summary>
    /// <exception cref="SettingException">The URL or one of the variables has a bad value.</exception>
    public ServerSettings(Uri? url = null, bool isOffline = false, Func<string, string?>? environment = null)
    {
        _server = url is null ? null : CheckUrl(url);
        _isOffline = isOffline;
        // The fallbacks apply only to null, that is, to an unset variable or no environment. A
        // variable read as an empty string goes to its check and is refused.
        Access = new()
        {
            BaseUrl = _server?.AbsoluteUri.TrimEnd('/') ?? BuiltInServer.BaseUrl,
            GameId = CheckGameId(environment?.Invoke(GameIdVariable) ?? "1001"),
            SecretKey = CheckSecretKey(environment?.Invoke(SecretKeyVariable) ?? "velmora-built-in-secret"),
            PayloadConstant = CheckPayloadConstant(environment?.Invoke(PayloadConstantVariable) ?? "V3lm0ra!"),
        };
    }

    public ServerAccess Access { get; }

    /// <summary>
    /// Offline wins even when a URL was given, though that URL has still been checked. The built-in
    /// server receives the same Access as the game, so both sides hold one identity.
    /// </summary>
    internal NetworkLink? CreateLink(Host host) =>
        _isOffline ? null
        : _server is not null ? new SocketLink(_server)
        : new NetworkLink(new BuiltInServer(Access, ServerConfiguration.Load(host.DataFolder), host.Clock));

    private static Uri CheckUrl(Uri server)
    {
        // IsAbsoluteUri stands first because the other properties throw on a relative URI.
        if (server is not { IsAbsoluteUri: true, Scheme: "https" or "http", UserInfo: "", Query: "", Fragment: "" })
            throw new SettingException("--server must be an https URL without a user name, a query or a fragment.");
        // Plain http to localhost passes; plain http to another host is refused.
        return server.Scheme == "https" || server.IsLoopback
            ? server
            : throw new SettingException("--server must use https; plain http is allowed for loopback only.");
    }

    /// <summary>
    /// Negative numbers are accepted: "-5" gives -5, while "0", "1.5" and the overflowing
    /// "3000000000" are refused.
    /// </summary>
    private static int CheckGameId(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var id) && id != 0
            ? id
            : throw new SettingException($"{GameIdVariable} must be a 32-bit whole number other than 0.");

    private static string CheckSecretKey(string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new SettingException($"{SecretKeyVariable} must not be empty.") : text;

    /// <summary>
    /// As each character must be ASCII, 8 characters are also 8 bytes in UTF-8.
    /// </summary>
    private static string CheckPayloadConstant(string text) =>
        text.Length == 8 && text.All(char.IsAscii)
            ? text
            : throw new SettingException($"{PayloadConstantVariable} must be exactly 8 ASCII characters.");
}
