namespace Velmo.Framework.Systems;

/// <summary>
/// A time that a feature saves and later counts from, such as a login or the start of a wait, kept together with the
/// reading of a later start whose clock was behind it. One start can't tell a clock put back from one that ran ahead when
/// the time was saved; the two are told apart later, by counting from whichever of them is the latest that is not after
/// now. A clock put back and then right finds the saved time again and counts nothing twice; a clock that ran ahead and
/// is right again counts from its own reading, instead of waiting for real time to reach the saved one.
/// </summary>
/// <param name="Saved">Seconds since 1970, as the clock read them when the time was saved.</param>
/// <param name="Seen">
/// Seconds since 1970 at a start whose clock was behind <paramref name="Saved"/>; 0 for none, and so is any reading at or
/// before 1970, which no start with the time can have made.
/// </param>
public readonly record struct SavedTime(long Saved, long Seen)
{
    public const long None = 0;

    /// <summary>The time to count from now.</summary>
    /// <returns>Nothing when the clock is behind both, and so behind what was last counted.</returns>
    public long? From(long now) => (Saved <= now, IsSeen && Seen <= now) switch
    {
        (true, true) => Math.Max(Saved, Seen),
        (true, false) => Saved,
        (false, true) => Seen,
        (false, false) => null,
    };

    /// <summary>Both times moved on by the same span, as a count moves on by what it has granted.</summary>
    public SavedTime After(long seconds) =>
        new(TimeRange.After(Saved, seconds), IsSeen ? TimeRange.After(Seen, seconds) : None);

    private bool IsSeen => Seen > None;
}
