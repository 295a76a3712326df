/*
 * Starts the full game with its network routed through a wiretap, which wraps the built-in server.
 * The first callback wires the app and may replace the ad settings before handing both to the run,
 * and the second gives the script its player and the tap.
 */
using Velmora.Desktop;
using Velmora.StandIns;
using Velmora.Tests.GameManager;
using ZelkorAd;

namespace Velmora.Tests.Ads;

internal static class TappedGame
{
    /// <summary>Launches the whole game with a wiretap before its server and, if asked, with other ad settings.</summary>
    public static void LaunchTapped(
        this SaveFolder save,
        Action<Player, Wiretap> script,
        Func<ZelkorAdSettings, ZelkorAdSettings>? adSettings = null
    ) =>
        save.Run(
            host =>
            {
                var server = new ServerSettings();
                var (wired, app) = Wiring.Connect(host, server);
                // Must be assigned before the wiring is returned, since the network is built
                // around it and the script receives the same instance.
                Wiretap.Current = new(
                    new BuiltInServer(server.Access, ServerConfiguration.Load(save.Path), host.Clock),
                    save
                );
                var resources = (Dictionary<string, object>)app.Resources;
                // The function receives the settings already in the resources, and its result
                // takes their place under the same key.
                if (adSettings is not null)
                    resources[ZelkorAdSettingsUtility.Path] = adSettings(
                        (ZelkorAdSettings)resources[ZelkorAdSettingsUtility.Path]
                    );
                return (wired with { Network = new(Wiretap.Current) }, app);
            },
            player => script(player, Wiretap.Current)
        );
}
