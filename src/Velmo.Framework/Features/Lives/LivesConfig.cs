namespace Velmo.Framework.Features;

/// <summary>How many lives a player has, and how they come back.</summary>
public sealed class LivesConfig : ConfigSo
{
    public int maxLives = 5;

    /// <summary>Seconds for one life, unless a better one is authored.</summary>
    public const int DefaultTimeRefillLives = 1800;

    /// <summary>Seconds for one life.</summary>
    public int timeRefillLives = DefaultTimeRefillLives;

    /// <summary>How many full refills a player gets for nothing.</summary>
    public int refillFree = 1;
    public GameResource refillPriceCurrency;

    /// <summary>Of a full refill from no lives at all.</summary>
    public int refillPrice;
}
