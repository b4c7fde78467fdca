namespace Velmo.Framework.Systems;

/// <summary>The HTTP methods of a <see cref="NetworkService"/>.</summary>
public enum RequestType
{
    GET,
    POST,
    PATCH,
    PUT,
    DELETE,
}

/// <summary>The HTTP statuses that games commonly tell apart.</summary>
public enum HTTPStatus
{
    OK = 200,
    Unauthorized = 401,
    NotFound = 404,
}

/// <summary>A JSON client. An endpoint is a full address; a request that does not succeed fails its task.</summary>
public abstract class NetworkService : VelmoServiceSo
{
    /// <summary>Whether any network is up. It says nothing about reaching a server.</summary>
    public abstract bool IsInternetConnection();

    public abstract Task<T?> Get<T>(string endpoint);

    public abstract Task<T?> Post<T>(string endpoint, object? payload);

    public abstract Task<T?> Patch<T>(string endpoint, object? payload);

    public abstract Task<T?> Put<T>(string endpoint, object? payload);

    public abstract Task<T?> Delete<T>(string endpoint, object? payload);

    public abstract Task<Sprite> DownloadImage(string mediaUrl);
}
