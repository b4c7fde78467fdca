using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Velmo.Engine;

/// <summary>An HTTP request.</summary>
public sealed record WebRequest(string Address, string Method = "GET")
{
    public Dictionary<string, string> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>Real time allowed for the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Judges the server's certificate in place of the system. It is called on a worker thread.</summary>
    public Func<X509Certificate2, bool>? AcceptsCertificate { get; init; }
}

/// <summary>What came of a <see cref="WebRequest"/>.</summary>
/// <param name="Status">The HTTP status; 0 when no whole answer arrived.</param>
/// <param name="Error">Why it failed; nothing when it succeeded.</param>
public sealed record WebResponse(int Status, string? Error)
{
    /// <summary>By name, in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[] Body { get; init; } = [];

    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
