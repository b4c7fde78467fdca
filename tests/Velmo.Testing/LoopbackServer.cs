using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Velmo.Testing;

/// <summary>An HTTP server on this machine that answers exactly as it is told to, also wrongly or not at all.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<ServedRequest> requests = new();
    private readonly Func<ServedRequest, Reply?> answer;
    private readonly X509Certificate2? certificate;

    /// <param name="answer">Runs on a worker thread. Without a reply, the request hangs.</param>
    /// <param name="certificate">Serves https with it; without one, plain http.</param>
    public LoopbackServer(Func<ServedRequest, Reply?> answer, X509Certificate2? certificate = null)
    {
        this.answer = answer;
        this.certificate = certificate;
        listener.Start();
        Address = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Without a slash at the end.</summary>
    public string Address { get; }

    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    /// <summary>A certificate for this machine's loopback address that no system trusts.</summary>
    public static X509Certificate2 SelfSignedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
    }

    private static async Task<ServedRequest> Read(Stream stream)
    {
        // Latin-1 has a character for every byte, so the body's length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new ServedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    /// <returns>Nothing when the client turned the certificate down.</returns>
    private async Task<Stream?> Secure(NetworkStream stream)
    {
        if (certificate is null)
        {
            return stream;
        }

        var secure = new SslStream(stream);
        try
        {
            await secure.AuthenticateAsServerAsync(certificate);
            return secure;
        }
        catch (Exception refused) when (refused is AuthenticationException or IOException)
        {
            await secure.DisposeAsync();
            return null;
        }
    }

    private async Task Listen()
    {
        while (!stopping.IsCancellationRequested)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = await Secure(client.GetStream());
            if (stream is null)
            {
                return;
            }

            var request = await Read(stream);
            requests.Enqueue(request);
            if (answer(request) is { } reply)
            {
                await stream.WriteAsync(reply.ToBytes());
            }
            else
            {
                await Task.Delay(Timeout.Infinite, stopping.Token);
            }
        }
    }
}

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Path">With its query.</param>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>What a <see cref="LoopbackServer"/> answers. It sends no header but those given here and the length.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    public Reply(string text, int status = 200)
        : this(Encoding.UTF8.GetBytes(text), status)
    {
    }

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Promises more bytes than it sends, as a download that is cut off does.</summary>
    public bool IsCutOff { get; init; }

    internal byte[] ToBytes()
    {
        var headers = string.Concat(Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        var length = Body.Length + (IsCutOff ? 100 : 0);
        var head =
            $"HTTP/1.1 {Status} {(HttpStatusCode)Status}\r\n{headers}Content-Length: {length}\r\nConnection: close\r\n\r\n";
        return [.. Encoding.Latin1.GetBytes(head), .. Body];
    }
}
