namespace Nestwick.Content.Json;

/// <summary>One thing wrong with authored content: the file, the path of the field inside it, and what to mend.</summary>
public sealed record ContentFault(string File, string Field, string Message)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}

/// <summary>Authored content could not be used; the message lists every fault, one a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
