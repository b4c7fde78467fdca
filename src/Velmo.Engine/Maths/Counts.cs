namespace Velmo.Engine;

/// <summary>
/// Sums on the counts that a game keeps: coins, lives, stocks, and how often something happened. A count stops at the
/// limit of its type instead of wrapping round, so a balance near the top never turns into a debt that is then saved.
/// </summary>
public static class Counts
{
    public static int Add(int count, int change) => int.CreateSaturating((long)count + change);

    public static int Subtract(int count, int change) => int.CreateSaturating((long)count - change);

    /// <summary>The price of several of one thing.</summary>
    public static int Times(int count, int each) => int.CreateSaturating((long)count * each);

    public static long Add(long count, long change) => long.CreateSaturating((Int128)count + change);

    /// <summary>Whether the count can take the change whole, with nothing cut off at a limit.</summary>
    public static bool HasRoomFor(int count, int change) => (long)count + change == Add(count, change);
}
