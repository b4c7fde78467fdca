using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The member <c>sdk</c> of the application's settings.</summary>
public sealed record SdkSettings
{
    private static readonly PerLaunch<SdkSettings> Loaded = new(() => App.Settings.Get("sdk", new SdkSettings()));

    public static SdkSettings Current => Loaded.Value;

    /// <summary>Whether the kernel polls the connection, and so whether the no-connection popup can appear.</summary>
    public bool AutoCheckInternet { get; init; }

    /// <summary>The help site; its page "home" is opened.</summary>
    public string HelpSite { get; init; } = "";

    /// <summary>The store's page for applications, without the query that names this one.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The attribution service's developer key.</summary>
    public string DevKey { get; init; } = "";

    /// <summary>The one server key that the pinning certificate handler accepts, in upper-case hexadecimal.</summary>
    public string PinnedPublicKey { get; init; } = "";

    /// <summary>One more ad network to recognise in adapter names: a lower-case word.</summary>
    public string ExtraAdNetwork { get; init; } = "";
}
