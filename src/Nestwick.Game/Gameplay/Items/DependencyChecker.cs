namespace Nestwick;

/// <summary>What must be in its place before an item can be.</summary>
public sealed class DependencyChecker : Component
{
    public List<Item> dependencyItems = [];

    public bool CheckCompleteItems() => dependencyItems.TrueForAll(static item => item.IsComplete);
}
