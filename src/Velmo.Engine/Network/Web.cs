using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Velmo.Engine;

/// <summary>HTTP. A request never throws: every failure is a response with an error.</summary>
public static class Web
{
    private const int LargestAnswer = 64 << 20;

    /// <summary>Sends the request off the frame thread, and answers on a later frame.</summary>
    public static Task<WebResponse> SendAsync(WebRequest request) => Background.Run(ending => Exchange(request, ending));

    /// <summary>Sends the request and holds up the frame until it is answered or times out.</summary>
    public static WebResponse Send(WebRequest request) => Task.Run(() => Exchange(request, CancellationToken.None)).Result;

    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    private static async Task<WebResponse> Exchange(WebRequest request, CancellationToken ending)
    {
        if (!TryParseAddress(request.Address, out var uri))
        {
            return new WebResponse(0, "Not an http or https address");
        }

        try
        {
            using var client = CreateClient(request, uri);
            using var message = CreateMessage(request, uri);
            using var answer = await client.SendAsync(message, ending);
            var status = (int)answer.StatusCode;
            return new WebResponse(status, answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}")
            {
                Body = await answer.Content.ReadAsByteArrayAsync(ending),
                Headers = answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
                    .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(0, "Request timeout");
        }
        catch (Exception failure)
        {
            // Whatever spoils the exchange, a body that does not match its encoding included, the caller gets an answer.
            return new WebResponse(0, failure.Message);
        }
    }

    // Requests are rare and each may judge certificates its own way, so they share no connections.
    private static HttpClient CreateClient(WebRequest request, Uri uri)
    {
        var handler = new HttpClientHandler { AutomaticDecompression = DecompressionMethods.All, UseProxy = !uri.IsLoopback };
        if (request.AcceptsCertificate is { } accepts)
        {
            handler.ServerCertificateCustomValidationCallback =
                (_, certificate, _, _) => certificate is not null && accepts(certificate);
        }

        return new HttpClient(handler) { Timeout = request.Timeout, MaxResponseContentBufferSize = LargestAnswer };
    }

    private static HttpRequestMessage CreateMessage(WebRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), uri)
        {
            Content = request.Body is null ? null : new ByteArrayContent(request.Body),
        };
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }
}
