/*
 * Sets up the game-manager client without a running game and plays the server's part in its
 * handshake. Create must come before Handshake, which sends the client's own game settings back to
 * it.
 */
using Newtonsoft.Json.Linq;
using ZelkorGM;
using ZelkorUtils;

namespace Velmora.Tests.Stats;

/// <summary>The game-manager client on a bare engine, with its handshake's reply handed in.</summary>
internal static class BareClient
{
    public static void Create(bool mirrorsPlayerData = false)
    {
        // Server access is in place before the client is constructed.
        ServerAccess.Current = new()
        {
            BaseUrl = "http://localhost",
            GameId = 1,
            SecretKey = "secret",
            PayloadConstant = "constant",
        };
        _ = new ZelGm(new() { remotePlayerDataEnabled = mirrorsPlayerData });
        ZelGm.SetConfig(new(1, "secret"));
        InternetConnectionController.HasConnection = true;
    }

    /// <summary>
    /// Without settings an empty JSON object is passed on, never null.
    /// </summary>
    public static void Handshake(JObject? settings = null) =>
        ZelGm.InitializeWithPackageInitializationData(
            new()
            {
                ["playerId"] = 1L,
                ["gameSettings"] = RecordJson.Write(ZelGm.GameSettings),
                ["settings"] = (settings ?? []).ToString(),
            }
        );
}
