using System.Text;

namespace Velmora.Engine;

/// <summary>
/// One HTTP request: await <see cref="Outcome"/>, or yield <see cref="Done"/> in a routine. It leaves after the frame that made it, once
/// that frame's preferences are on disk, and it ends at the start of a later frame. It never throws.
/// </summary>
public sealed class WebCall
{
    private static readonly List<WebCall> Open = [];

    private readonly HttpRequestMessage _request;
    private readonly float _timeout;
    private readonly ElapsedTimer _age = new();
    private readonly CancellationTokenSource _abort = new();
    private readonly TaskCompletionSource<WebReply> _outcome = new();
    private Task<WebReply>? _transfer;

    private WebCall(HttpRequestMessage request, float timeout)
    {
        (_request, _timeout) = (request, timeout);
        request.Headers.ExpectContinue = false;
        _age.Start();
        Open.Add(this);
    }

    public bool IsDone => _outcome.Task.IsCompleted;
    public Task<WebReply> Outcome => _outcome.Task;
    public Wait Done => Wait.For(_outcome.Task);

    public WebReply Reply =>
        IsDone ? _outcome.Task.Result : throw new InvalidOperationException("The call has not ended yet.");

    /// <summary>The time-out is in seconds of the host's clock; 0 is none.</summary>
    public static WebCall Post(string url, FormFields form, float timeout = 0) =>
        new(new(HttpMethod.Post, url) { Content = form.ToContent() }, timeout);

    /// <inheritdoc cref="Post"/>
    public static WebCall Get(string url, float timeout = 0, string? contentType = null) =>
        new(
            new(HttpMethod.Get, url)
            {
                Content = contentType is null
                    ? null
                    : new ByteArrayContent([]) { Headers = { ContentType = new(contentType) } },
            },
            timeout
        );

    // A link may answer inside the process, on the calling thread: at wall-clock pace that work is kept off the frame.
    // A stepped run keeps it on the frame, so that every reply comes in the same frame each time.
    internal static void DispatchNew()
    {
        foreach (var call in Open)
            if (call._transfer is null)
            {
                var (link, saved) = (Network.Link, Preferences.Flush());
                call._transfer = GameLoop.Host.IsStepped
                    ? call.TransferAsync(link, saved)
                    : Task.Run(() => call.TransferAsync(link, saved));
            }
    }

    internal static void DeliverEnded()
    {
        for (var i = 0; i < Open.Count; i++)
        {
            var call = Open[i];
            if (call.Poll() is not { } reply)
                continue;
            Open.RemoveAt(i--);
            call._abort.Cancel();
            call._outcome.SetResult(reply);
        }
    }

    private WebReply? Poll() =>
        _transfer is null ? null
        : Network.Link is null ? WebReply.Failure("No network")
        : _transfer.IsCompleted ? _transfer.Result
        : _timeout > 0 && _age.Elapsed.TotalSeconds >= _timeout ? WebReply.Failure("Request timed out")
        : null;

    private async Task<WebReply> TransferAsync(NetworkLink? link, Task saved)
    {
        if (link is null)
            return WebReply.Failure("No network");
        try
        {
            if (GameLoop.Host.IsStepped)
                saved.Wait();
            await saved.ConfigureAwait(false);
            using var response = await link.Client.SendAsync(_request, _abort.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var text = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
            return new(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception)
        {
            return WebReply.Failure(exception.GetBaseException().Message);
        }
    }
}
