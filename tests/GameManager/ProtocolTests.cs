using System.Security.Cryptography;
using System.Text;
using CsCheck;
using Velmora.Desktop;
using ZelkorGM;
using ZelkorGM.Utils;

namespace Velmora.Tests.GameManager;

public sealed class ProtocolTests
{
    private static readonly byte[] Key = "0123456789abcdef"u8.ToArray();

    [Fact]
    public void An_envelope_opens_to_what_was_sealed()
    {
        Assert.Equal("abc", ZelGmSecurity.Decrypt(Envelope("3#MGFiYw=="), Key));
        Assert.NotEqual(ZelGmSecurity.Encrypt("abc", Key), ZelGmSecurity.Encrypt("abc", Key));
        Gen.String[Gen.Char["ab {}\"#é海"], 0, 300]
            .Sample(text => ZelGmSecurity.Decrypt(ZelGmSecurity.Encrypt(text, Key), Key) == text);
    }

    [Fact]
    public void A_damaged_envelope_does_not_open()
    {
        string[] inner = ["MGFiYw==", "x#MGFiYw==", "-3#MGFiYw==", "4#MGFiYw==", "2000000000#MGFiYw==", "3#////"];
        Assert.All(
            [.. inner.Select(Envelope), "short", Envelope("3#MGFiYw==")[..^4], new string('é', 16) + "AAAA"],
            (string envelope) => Assert.Throws<FormatException>(() => ZelGmSecurity.Decrypt(envelope, Key))
        );
    }

    [Fact]
    public void The_built_in_server_answers_every_endpoint_but_only_to_its_own_players() =>
        ClientOnly.Run(
            static (player, _) =>
            {
                player.Authorize();
                var (id, token, game) = (ZelGm.PlayerId, ZelGm.Config.SecretKey, ZelGm.Config.GameId);
                var payload = ZelGmSecurity.Encrypt("{}", ZelGm.Config.SecurityKey!);
                string[] endpoints =
                [
                    "performance",
                    "updateSession",
                    "updateSessionData",
                    "updateSessionDataSuccess",
                    "setPlayerProperty",
                    "deleteRemotePlayerData",
                    "updatePlayerAppsFlyerAttributes",
                    "updatePlayerPushAttributes",
                    "updatePlayerAdvertiserId",
                    "updatePlayerProgress",
                ];
                foreach (var endpoint in endpoints)
                {
                    Assert.True(IsAccepted(endpoint, game, token, id));
                    Assert.False(IsAccepted(endpoint, game + 1, token, id));
                    Assert.False(IsAccepted(endpoint, game, token, id + 1));
                    Assert.False(IsAccepted(endpoint, game, ServerAccess.Current.SecretKey, id));
                }
                Assert.False(IsAccepted("initialize", game, "guess", id));
                Assert.False(IsAccepted("initialize", game + 1, ServerAccess.Current.SecretKey, id));

                player.Clock.Jump(TimeSpan.FromHours(1));
                var fetch = ZelGm.FetchServerDateTimeAsync(timeOut: 5, forceFetch: true);
                player.WaitUntil(() => fetch.IsCompleted);
                Assert.Equal(Clock.UtcNow, ZelGm.ServerTimeNow, TimeSpan.FromSeconds(0.1));

                bool IsAccepted(string endpoint, int gameId, string secretKey, long playerId)
                {
                    var form = new FormFields()
                        .Add("gameId", gameId)
                        .Add("secretKey", secretKey)
                        .Add("playerId", playerId);
                    const string fields =
                        "deviceId deviceModel qualitySetting initialFps finalFps duration sessionData keys property "
                        + "conversionData pushToken advertiserId progress";
                    foreach (var field in fields.Split(' '))
                        form.Add(field, payload);
                    var call = WebCall.Post($"{ZelGm.ZelGmTrackerUrl}/{endpoint}", form);
                    player.Step(2);
                    return PlainJson.ReadObject(call.Reply.Text)!["ServerReturnCode"] is 0L;
                }
            }
        );

    [Theory]
    [InlineData("""{"settings":{"speed":2}""")]
    [InlineData("""{"settings":{"speed":2},"gameSettings":{"trackProgress":"maybe"}}""")]
    public void A_bad_server_file_is_logged_and_ignored(string text)
    {
        using var save = new SaveFolder();
        File.WriteAllText(Path.Combine(save.Path, "server.json"), text);
        save.RunClient(
            static (player, _) =>
            {
                player.Authorize();
                Assert.Contains(player.Log, entry => entry.Message.Contains("server.json is ignored"));
                Assert.True(ZelGm.GameSettings.TrackProgress && !ZelGm.RemoteSettings.HasKey("speed"));
            }
        );
    }

    [Theory]
    [InlineData("--server", "http://example.com")]
    [InlineData("--server", "ftp://localhost")]
    [InlineData("--server", "https://me:password@example.com")]
    [InlineData("VELMORA_GAME_ID", "twelve")]
    [InlineData("VELMORA_GAME_ID", "00")]
    [InlineData("VELMORA_SECRET_KEY", "\t")]
    [InlineData("VELMORA_PAYLOAD_CONSTANT", "seven77")]
    [InlineData("VELMORA_PAYLOAD_CONSTANT", "éight888")]
    public void A_bad_setting_is_refused_by_name_without_its_value(string name, string value)
    {
        var url = name == "--server" ? new Uri(value) : null;
        var refusal = Assert.Throws<SettingException>(() =>
            new ServerSettings(url, false, key => key == name ? value : null)
        );
        Assert.StartsWith(name, refusal.Message);
        Assert.DoesNotContain(value, refusal.Message);
    }

    [Fact]
    public void Blanks_are_stripped_between_tokens_only() =>
        Assert.Equal("""{"a b":["c\\","d \" e"]}""", "{ \"a b\" :\r\n [ \"c\\\\\" , \"d \\\" e\" ] }".CompressString());

    private static string Envelope(string inner)
    {
        const string iv = "AAAABBBBCCCCDDDD";
        using var aes = Aes.Create();
        aes.Key = Key;
        return iv + Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(inner), Encoding.UTF8.GetBytes(iv)));
    }
}
