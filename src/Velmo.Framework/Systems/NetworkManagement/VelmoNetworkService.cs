/*
 * Turns typed calls into HTTP requests and their JSON answers into objects. The verb methods go
 * through SendRequest, which writes the payload and reads the answer, while DownloadImage skips
 * the JSON and decodes the raw body. Both paths meet in Send, which adds the credential and the
 * time limit and throws when the response reports an error, so its callers only handle responses
 * without one.
 */
using System.Text;
using Newtonsoft.Json;

namespace Velmo.Framework.Systems;

/// <summary>Sends each request once, and fails with an <see cref="HttpRequestException"/>.</summary>
/// <param name="token">The bearer credential that every request carries; none when it is empty.</param>
public sealed class VelmoNetworkService(string token = "") : NetworkService
{
    public const int TIMEOUT_SECONDS = 30;

    public override bool IsInternetConnection() => Device.Reachability != Reachability.None;

    public override Task<T?> Get<T>(string endpoint)
        where T : default => SendRequest<T>(endpoint, RequestType.GET, null);

    public override Task<T?> Post<T>(string endpoint, object? payload)
        where T : default => SendRequest<T>(endpoint, RequestType.POST, payload);

    public override Task<T?> Patch<T>(string endpoint, object? payload)
        where T : default => SendRequest<T>(endpoint, RequestType.PATCH, payload);

    public override Task<T?> Put<T>(string endpoint, object? payload)
        where T : default => SendRequest<T>(endpoint, RequestType.PUT, payload);

    public override Task<T?> Delete<T>(string endpoint, object? payload)
        where T : default => SendRequest<T>(endpoint, RequestType.DELETE, payload);

    public override async Task<Sprite> DownloadImage(string mediaUrl)
    {
        var response = await Send(new WebRequest(mediaUrl));
        return Sprite.Decode(mediaUrl, response.Body) ?? throw Failure("The answer is not an image");
    }

    private static HttpRequestException Failure(string error) => new("Network error: " + error);

    private async Task<T?> SendRequest<T>(string endpoint, RequestType method, object? payload)
    {
        // The enum member's name goes out as the HTTP method, so renaming a member changes the
        // request. A null payload sends no body, rather than the JSON text null.
        var response = await Send(new WebRequest(endpoint, method.ToString())
        {
            Headers = { ["Content-Type"] = "application/json" },
            Body = payload is null ? null : Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(payload)),
        });
        // An empty body, or the JSON text null, gives null when T is a reference type.
        return JsonConvert.DeserializeObject<T>(response.Text);
    }

    private async Task<WebResponse> Send(WebRequest request)
    {
        if (token.Length > 0)
        {
            request.Headers["Authorization"] = "Bearer " + token;
        }

        // The limit is set here, on a copy, so it replaces any limit the request came with.
        var response = await Web.SendAsync(request with { Timeout = TimeSpan.FromSeconds(TIMEOUT_SECONDS) });
        return response.Error is { } error ? throw Failure(error) : response;
    }
}
