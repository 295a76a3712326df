using System.Globalization;
using Newtonsoft.Json.Linq;
using ZelkorGM;
using ZelkorGM.RemoteSettings;
using ZelkorUtils;
using static ZelkorGM.ZelGm.InitializationStatus;

namespace Velmora.Tests.GameManager;

public sealed class HandshakeTests
{
    [Fact]
    public void A_device_signs_in_on_the_same_frame_as_the_same_player_and_no_secret_is_kept()
    {
        using var save = new SaveFolder { Device = new() { Locale = "de-AT" } };
        var (playerId, secrets) = (0L, Array.Empty<string>());
        foreach (var day in (int[])[0, 1])
        {
            save.RunClient(
                (player, server) =>
                {
                    var country = "";
                    ZelGm.DoAfterInitialized((reply, _) => country = (string?)reply["countryCode"]);
                    player.WaitUntil(() => ZelGm.IsInitialized);

                    Assert.Equal((3, "AT", day == 0), (Time.Frame, country, ZelGm.Config.IsFirstSession));
                    var sent = Assert.Single(server.To("initialize"));
                    Assert.Equal(
                        "clientApiVersion secretKey gameId platform environment deviceId userAge lang deviceModel deviceOs clientVersion locale",
                        string.Join(' ', sent.Form.AllKeys)
                    );
                    Assert.Equal(("1.3", "2", $"{day}"), (sent["clientApiVersion"], sent["platform"], sent["userAge"]));
                    Assert.True(day == 0 || playerId == ZelGm.PlayerId);
                    playerId = ZelGm.PlayerId;
                    secrets = [sent["secretKey"], ZelGm.Config.SecretKey[..8], ServerAccess.Current.PayloadConstant];
                    Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Concat(player.Wait(31).Log)));
                }
            );
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, save.Stored.ToString()));
            save.Now = new(2026, 1, 2, 0, 1, 0, TimeSpan.Zero);
            save.Device = save.Device with { FreshId = "unused" };
        }
    }

    [Fact]
    public void An_offline_start_uses_the_cache_and_a_later_handshake_refreshes_it_without_revoking_anything()
    {
        using var save = new SaveFolder().Serve("""{"kept":7,"changed":1}""");
        save.RunClient(static (player, _) => player.Authorize());

        save.Serve("""{"changed":2}""", """{"minClientVersion":9}""").StartsOffline = true;
        save.RunClient(
            static (player, _) =>
            {
                RemoteInt kept = new("kept", 0),
                    changed = new("changed", 0);
                var openings = 0;
                ZelGm.RemoteSettings.DoAfterInitialized(() => openings++);
                player.Wait(0.1f);
                Assert.Equal((WaitingToConnectInternet, 7, 1), (ZelGm.Status, kept.Value, changed.Value));

                Network.IsSwitchedOn = true;
                player.Wait(1.5f);
                Assert.Equal((Initialized, 7, 2, 1), (ZelGm.Status, kept.Value, changed.Value, openings));
                Assert.True(ZelGmControllerBase.IsInitialized);
            }
        );
    }

    [Theory]
    [InlineData("playerId", null)]
    [InlineData("playerId", "0")]
    [InlineData("gameSettings", "null")]
    [InlineData("gameSettings", "'{\"trackProgress\":true'")]
    [InlineData("experimentId", "4")]
    [InlineData("isMaintenance", "'yes'")]
    [InlineData("token", "'short'")]
    [InlineData("token", "'another-token'")]
    [InlineData("serverTime", "9000000000000000000")]
    [InlineData("playerProperties", "[]")]
    public void A_reply_with_a_bad_member_changes_nothing_and_is_asked_for_again(string member, string? json)
    {
        using var save = new SaveFolder().Set("settings", """{"speed":1}""").Serve("""{"speed":2}""");
        save.RunClient(
            (player, server) =>
            {
                var speed = new RemoteInt("speed", 0);
                server.Edit(
                    "initialize",
                    reply =>
                    {
                        reply.Remove(member);
                        if (json is not null)
                            reply[member] = JToken.Parse(json);
                    }
                );
                player.Authorize().ExpectError("The handshake reply cannot be used");
                Assert.Equal((Failed, 0, 1), (ZelGm.Status, ZelGm.PlayerId, speed.Value));
                Assert.False(ZelGm.Config.IsEncryptedMessagingActive || ZelGm.GameSettings.TrackProgress);
                Assert.Equal(ZelGm.MinUtcDateTime, ZelGm.ServerTimeNow);

                server.Mend();
                player.Wait(10.2f);
                Assert.Equal((Initialized, 2), (ZelGm.Status, speed.Value));
            }
        );
    }

    [Theory]
    [InlineData("trackProgress", false)]
    [InlineData("TrackProgress", true)]
    [InlineData("TRACKPROGRESS", true)]
    public void Server_game_settings_are_taken_by_their_exact_names(string name, bool tracks)
    {
        // The built-in server tracks progress unless told otherwise.
        using var save = new SaveFolder().Serve(gameSettings: $$"""{"{{name}}":false,"minclientversion":9}""");
        save.RunClient(
            (player, _) =>
            {
                player.Authorize();
                Assert.Equal((tracks, 0f), (ZelGm.GameSettings.TrackProgress, ZelGm.GameSettings.MinClientVersion));
            }
        );
    }

    [Fact]
    public void A_slow_server_delays_the_start_by_five_seconds_and_gets_ten_the_next_time() =>
        ClientOnly.Run(
            static (player, server) =>
            {
                List<(ZelGm.InitializationStatus, int)> changes = [];
                ZelGm.StatusChanged += status => changes.Add((status, (int)Time.Real));
                server.Stall("initialize");
                player.Authorize();
                Assert.InRange(Time.Real, 5, 5.2);
                player.Wait(21);
                Assert.Equal(
                    [
                        (Initializing, 0),
                        (Failed, 5),
                        (Initializing, 15),
                        (RetryingToSolveConnectionProblems, 15),
                        (Failed, 25),
                    ],
                    changes
                );
            }
        );

    [Fact]
    public void A_waiting_action_that_throws_holds_up_nobody_behind_it()
    {
        using var save = new SaveFolder { StartsOffline = true };
        save.RunClient(
            static (player, _) =>
            {
                Action<Action>[] gates =
                [
                    InternetConnectionController.DoAfterConnectionAvailable,
                    ZelGm.DoAfterInitialized,
                    ZelGm.RemoteSettings.DoAfterInitialized,
                    ZelGmControllerBase.DoAfterInitialized,
                ];
                var passed = 0;
                foreach (var gate in gates)
                {
                    gate(() => throw new InvalidOperationException("Broken service"));
                    gate(() => passed++);
                }
                player.Authorize();
                Network.IsSwitchedOn = true;
                player.Wait(1.5f).ExpectError("Broken service");
                Assert.Equal((Initialized, gates.Length), (ZelGm.Status, passed));
            }
        );
    }

    [Theory]
    [InlineData(503, "", "Failed to connect server time endpoint")]
    [InlineData(200, "<html>", "Error while fetching time from server")]
    [InlineData(200, """{"timestamp":"noon"}""", "Failed to parse unix millie seconds")]
    public void A_failed_fetch_of_the_server_time_can_be_repeated(int status, string body, string error) =>
        ClientOnly.Run(
            (player, server) =>
            {
                player.Authorize();
                server.Reply("getServerTime", body, status);
                _ = ZelGm.FetchServerDateTimeAsync(timeOut: 5, forceFetch: true);
                player.Step(3).ExpectError(error);
                Assert.Equal(ZelGm.ServerTimeStatus.Failed, ZelGm.FetchServerTimeStatus);

                server.Reply("getServerTime", """{"timestamp":"1000000000000"}""");
                _ = ZelGm.FetchServerDateTimeAsync(timeOut: 5, forceFetch: false);
                player.Step(3);
                Assert.Equal(new DateTime(2001, 9, 9), ZelGm.ServerTimeNow.Date);
            }
        );

    [Fact]
    public void A_version_below_the_minimum_is_never_authorized_and_leads_to_the_store()
    {
        using var save = new SaveFolder().Serve(gameSettings: """{"minClientVersion":1.5,"appStoreId":"a&b=/c"}""");
        save.RunClient(
            static (player, _) =>
            {
                ZelGmControllerBase.UpdateRequired += ZelGm.OpenStorePage;
                player.Wait(1);
                Assert.False(ZelGmControllerBase.IsInitialized);
                Browser.Open("file:///etc/passwd");
                Assert.Equal("/store/apps/details?id=a%26b%3D%2Fc", Assert.Single(player.OpenedPages).PathAndQuery);
            }
        );
    }

    [Fact]
    public void Settings_convert_the_same_under_a_comma_decimal_culture()
    {
        using var save = new SaveFolder().Serve(
            """{"half":2.5,"text":"2.5","whole":4.0,"yes":"TRUE","one":1,"none":null,"list":[1,"2","x",null]}"""
        );
        save.RunClient(
            static (player, _) =>
            {
                CultureInfo.CurrentCulture = new("")
                {
                    NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
                };
                player.Authorize();
                Assert.Equal<float>([2.5f, 2.5f], [new RemoteFloat("half", 9), new RemoteFloat("text", 9)]);
                Assert.Equal<int>(
                    [0, 4, 9],
                    [new RemoteInt("half", 9), new RemoteInt("whole", 9), new RemoteInt("none", 9)]
                );
                Assert.Equal<bool>([true, false], [new RemoteBool("yes", false), new RemoteBool("one", true)]);
                Assert.Equal("2.5", new RemoteString("half", ""));
                Assert.Equal([1, 2], ZelGm.RemoteSettings.GetArray<int>("list", [9]));
            }
        );
    }

    [Fact]
    public void Without_a_token_payloads_are_plain_and_properties_are_typed() =>
        ClientOnly.Run(
            static (player, server) =>
            {
                server.Edit(
                    "initialize",
                    reply =>
                    {
                        reply.Remove("token");
                        reply["settings"] = """{"speed":3}""";
                        reply["playerProperties"] = """
                            {"available":[{"playerPropertyId":1,"playerPropertyKey":"vip","playerPropertyDataType":"boolean"}],
                             "current":[{"playerPropertyId":2,"playerPropertyKey":"age","playerPropertyDataType":"int","playerPropertyValue":"30"}]}
                            """;
                    }
                );
                player.Authorize();
                var properties = ZelGm.PlayerProperties;
                Assert.Equal(3, new RemoteInt("speed", 0).Value);
                Assert.True(properties.TryGetPlayerProperty("age", out int age) && age == 30);
                Assert.False(
                    properties.TryGetPlayerProperty("vip", out bool _) || properties.TrySetPlayerProperty("vip", 1)
                );
                Assert.True(properties.TrySetPlayerProperty("vip", true));

                player.ExpectError("Property is not a valid integer.").Step(2);
                var sent = JObject.Parse(Assert.Single(server.To("setPlayerProperty"))["property"]);
                Assert.Equal((1, "True"), ((int)sent["propertyId"]!, (string?)sent["propertyValue"]));
            }
        );
}
