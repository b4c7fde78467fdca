using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>What a game brings to the SDK.</summary>
public sealed record KernelOptions
{
    /// <summary>Defaults for the SDK's keys. They take the place of the SDK's own.</summary>
    public IReadOnlyList<RemoteConfigDefaultByKey> RemoteDefaults { get; init; } = [];

    /// <summary>Defaults for keys of the game's own.</summary>
    public IReadOnlyList<RemoteConfigDefaultByString> NamedRemoteDefaults { get; init; } = [];

    /// <summary>The game's configuration databases, for <see cref="Kernel.GetDatabase"/>.</summary>
    public IReadOnlyList<DataAsset> Databases { get; init; } = [];

    /// <summary>
    /// Components for the kernel's object: an <see cref="ILogParameterValueRetriever"/>, start hooks, remote databases,
    /// further services.
    /// </summary>
    public IReadOnlyList<Component> Components { get; init; } = [];
}
