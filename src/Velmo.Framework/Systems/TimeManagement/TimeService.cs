namespace Velmo.Framework.Systems;

/// <summary>A clock that the player can't move by changing the device's date.</summary>
public abstract class TimeService : VelmoServiceSo
{
    /// <param name="force">
    /// Accept only a trusted time: without one the answer is <see cref="DateTime.MinValue"/>, not the device's time.
    /// </param>
    public abstract DateTime GetCurrentTime(bool force = true);

    /// <summary>The current time as seconds since 1970; 0 when there is none.</summary>
    /// <inheritdoc cref="GetCurrentTime"/>
    public abstract long GetUnixTimeSeconds(bool force = true);

    /// <summary>A routine that reports the seconds left at once, then every second, and last with 0 or less.</summary>
    /// <inheritdoc cref="GetCurrentTime"/>
    public abstract IEnumerable<Wait> DoActionRealtime(long seconds, Action<long>? action, bool force = true);
}
