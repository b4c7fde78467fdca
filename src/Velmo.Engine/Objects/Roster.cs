namespace Velmo.Engine;

/// <summary>The live components of one kind that the engine must visit every frame.</summary>
internal static class Roster<T>
    where T : Component
{
    private static readonly PerLaunch<List<T>> Members = new(() => []);

    public static List<T> Live => Members.Value;

    /// <summary>Sorts them in place. Equals keep their order, and a list that is sorted already costs one pass.</summary>
    public static List<T> Sorted(Func<T, T, bool> comesAfter)
    {
        var members = Live;
        for (var i = 1; i < members.Count; i++)
        {
            for (var at = i; at > 0 && comesAfter(members[at - 1], members[at]); at--)
            {
                (members[at - 1], members[at]) = (members[at], members[at - 1]);
            }
        }

        return members;
    }
}
