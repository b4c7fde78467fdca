namespace Nestwick.Content.Json;

/// <summary>Collects faults while content is read, so that an author sees all of them in one go.</summary>
public sealed class FaultList
{
    private readonly List<ContentFault> faults = [];

    public IReadOnlyList<ContentFault> All => faults;

    public void Add(string file, string field, string message) => Add(new ContentFault(file, field, message));

    public void Add(ContentFault fault)
    {
        if (!faults.Contains(fault))
        {
            faults.Add(fault);
        }
    }

    public void AddRange(IEnumerable<ContentFault> others)
    {
        foreach (var fault in others)
        {
            Add(fault);
        }
    }

    /// <exception cref="ContentException">At least one fault was collected.</exception>
    public void ThrowIfAny()
    {
        if (faults.Count > 0)
        {
            throw new ContentException([.. faults]);
        }
    }
}
