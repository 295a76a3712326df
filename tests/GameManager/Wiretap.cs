/*
 * Connects the client to the built-in server and puts a Wiretap between them. RunClient builds
 * server, tap and client anew for each run, and the script then works through the Player and the
 * tap. Each request is listed together with the stored preferences, passed on to the server, and
 * its reply is changed on the way back if the script has asked for that. Scripts read the list
 * through To, and Records and Seconds open the encrypted session data in it.
 */
using System.Collections.Specialized;
using System.Net;
using System.Web;
using Newtonsoft.Json.Linq;
using Velmora.Desktop;
using Velmora.StandIns;
using ZelkorGames;
using ZelkorGM;

namespace Velmora.Tests.GameManager;

/// <summary>A request as the server saw it, with the preferences that were on disk at that moment.</summary>
internal sealed record Sent(string Endpoint, NameValueCollection Form, JObject OnDisk)
{
    /// <summary>
    /// A field that the form lacks gives null at run time, in spite of the type.
    /// </summary>
    public string this[string field] => Form[field]!;

    /// <summary>
    /// Decrypts with the key that the client holds now, not the one it held when sending, so call
    /// it in the run that made the request.
    /// </summary>
    public JToken Opened(string field) => JToken.Parse(ZelGmSecurity.Decrypt(this[field], ZelGm.Config.SecurityKey!));
}

/// <summary>Stands in front of the built-in server: it lists the requests, and spoils the replies that it is told to.</summary>
internal sealed class Wiretap(HttpMessageHandler server, SaveFolder save) : DelegatingHandler(server)
{
    /// <summary>
    /// Guarded by a lock, because requests can be added from other threads while the script reads.
    /// </summary>
    private readonly List<Sent> _sent = [];
    /// <summary>
    /// Holds one change per endpoint: a new one replaces the old and stays for all later requests
    /// until Mend.
    /// </summary>
    private readonly Dictionary<string, Func<HttpResponseMessage, Task>> _tampering = [];

    // Static state belongs to one run.
    public static Wiretap Current { get; set; } = null!;

    public List<Sent> To(string endpoint)
    {
        // FindAll makes a new list, so a result does not grow. Ask again after stepping.
        lock (_sent)
            return _sent.FindAll(sent => sent.Endpoint == endpoint);
    }

    /// <summary>
    /// The built-in server has already handled the request when its reply is replaced, so its own
    /// state moves on even if the client is shown a failure.
    /// </summary>
    public void Reply(string endpoint, string body, int status = 200) =>
        _tampering[endpoint] = response =>
        {
            (response.StatusCode, response.Content) = ((HttpStatusCode)status, new StringContent(body));
            return Task.CompletedTask;
        };

    public void Redirect(string endpoint, string to) =>
        _tampering[endpoint] = response =>
        {
            response.StatusCode = HttpStatusCode.TemporaryRedirect;
            response.Headers.Location = new(to, UriKind.Relative);
            return Task.CompletedTask;
        };

    public void Edit(string endpoint, Action<JObject> edit) =>
        _tampering[endpoint] = async response =>
        {
            var body = JObject.Parse(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
            edit(body);
            response.Content = new StringContent(body.ToString());
        };

    /// <summary>Holds the replies back until the returned source is completed.</summary>
    public TaskCompletionSource Stall(string endpoint)
    {
        // Continuations are not forced onto another thread, so SetResult may finish the reply
        // before it returns. The test of a stalled confirmation depends on that.
        var release = new TaskCompletionSource();
        _tampering[endpoint] = _ => release.Task;
        return release;
    }

    /// <summary>
    /// Replies already held by Stall are not released, because their requests picked up the change
    /// before.
    /// </summary>
    public void Mend() => _tampering.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken abort)
    {
        // The last part of the path names the endpoint, so "/elsewhere" is listed as "elsewhere".
        var endpoint = request.RequestUri!.Segments[^1];
        var body = await request.Content!.ReadAsStringAsync(abort).ConfigureAwait(false);
        // Looked up before the request goes on, so a change made meanwhile applies only to later
        // requests.
        var tamper = _tampering.GetValueOrDefault(endpoint);
        // Listed before the server answers, so requests that fail or hang are counted too.
        lock (_sent)
            _sent.Add(new(endpoint, HttpUtility.ParseQueryString(body), save.Stored));
        var response = await base.SendAsync(request, abort).ConfigureAwait(false);
        if (tamper is not null)
            await tamper(response).ConfigureAwait(false);
        return response;
    }
}

internal static class ClientOnly
{
    /// <summary>Runs the game-manager client without the game, from before its first frame.</summary>
    public static void RunClient(
        this SaveFolder save,
        Action<Player, Wiretap> script,
        Func<Wiretap, Uri>? listen = null
    ) =>
        save.Run(
            host =>
            {
                var server = new BuiltInServer(
                    new ServerSettings().Access,
                    ServerConfiguration.Load(save.Path),
                    host.Clock
                );
                // Has to be set before listen is called, which receives it, and before the script
                // reads it.
                Wiretap.Current = new(server, save);
                var url = listen?.Invoke(Wiretap.Current);
                var (wired, _) = Wiring.Connect(host, new(url));
                Network.IsSwitchedOn = !save.StartsOffline;
                // Without a listener the tap itself serves as the network and no socket is used.
                // With one, the client keeps its real network and reaches the server through the
                // address.
                return (
                    url is null ? wired with { Network = new(Wiretap.Current) } : wired,
                    new App { Scenes = [AddClient], AfterFirstScene = [ZelGmIDFAController.Initialize] }
                );
            },
            player => script(player, Wiretap.Current)
        );

    public static void Run(Action<Player, Wiretap> script)
    {
        using var save = new SaveFolder();
        save.RunClient(script);
    }

    /// <summary>
    /// The controller's flag also rises after a failed handshake. Check ZelGm.Status where success
    /// matters.
    /// </summary>
    public static Player Authorize(this Player player) => player.WaitUntil(() => ZelGmControllerBase.IsInitialized);

    /// <summary>The seconds of play in the session records of these uploads.</summary>
    public static int Seconds(this IEnumerable<Sent> uploads) =>
        uploads.SelectMany(Records).Sum(record => (int)record["d"]!);

    public static JArray Records(this Sent upload) => (JArray)upload.Opened("sessionData")["impressionDataList"]!;

    private static void AddClient(SceneObject root) =>
        root.AddChild("GameManager")
            .Add(
                new ZelGmController { GameId = ServerAccess.Current.GameId, SecretKey = ServerAccess.Current.SecretKey }
            );
}
