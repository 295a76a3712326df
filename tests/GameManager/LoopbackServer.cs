using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Velmora.Tests.GameManager;

/// <summary>Serves a handler over real sockets, one request to a connection, with a self-signed certificate or without TLS.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly HttpMessageInvoker _handler;
    private readonly X509Certificate2? _certificate;

    private LoopbackServer(HttpMessageHandler handler, bool useTls)
    {
        (_handler, _certificate) = (new(handler), useTls ? SelfSign() : null);
        _listener.Start();
        Url = new($"{(useTls ? "https" : "http")}://{_listener.LocalEndpoint}");
        Task.Run(Accept);
    }

    // Static state belongs to one run.
    public static LoopbackServer Current { get; private set; } = null!;

    private Uri Url { get; }

    public static Uri Http(HttpMessageHandler handler) => (Current = new(handler, useTls: false)).Url;

    public static Uri Https(HttpMessageHandler handler) => (Current = new(handler, useTls: true)).Url;

    public void Dispose() => _listener.Dispose();

    private static X509Certificate2 SelfSign()
    {
        var request = new CertificateRequest("CN=localhost", ECDsa.Create(), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
    }

    // Disposing the listener ends this loop, and a client that hangs up ends its own connection's task.
    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        await using Stream stream = _certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        if (stream is SslStream tls)
            await tls.AuthenticateAsServerAsync(_certificate!);

        using var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        char[] form = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.Split(": ") is ["Content-Length", var length])
                form = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        await reader.ReadBlockAsync(form);

        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Url, path))
        {
            Content = new StringContent(new(form)),
        };
        var response = await _handler.SendAsync(request, default);
        var body = await response.Content.ReadAsStringAsync();
        await stream.WriteAsync(
            Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {(int)response.StatusCode} -\r\n{response.Headers}".ReplaceLineEndings("\r\n")
                    + $"Connection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
            )
        );
    }
}
