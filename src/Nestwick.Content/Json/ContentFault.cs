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

/// <summary>Where something was written, kept for the faults that show only when it is used.</summary>
internal readonly record struct Origin(string File, string Field)
{
    public static Origin Of(JsonField field) => new(field.File, field.Path);

    public ContentFault Fault(string message) => new(File, Field, message);
}
