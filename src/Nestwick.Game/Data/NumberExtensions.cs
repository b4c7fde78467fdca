namespace Nestwick.Utils;

/// <summary>Numbers as the player reads them, in the player's culture.</summary>
public static class NumberExtensions
{
    public static string GetFormatIntString(this int number) => number switch
    {
        > 999_999 => $"{number / 1_000_000f:F2}m",
        >= 1000 => $"{number / 1000f:F2}k",
        _ => $"{number}",
    };

    public static string ToString(int number) => number.GetFormatIntString();

    /// <summary>Seconds as "mm:ss", rounded down.</summary>
    public static string GetTimeString(this float time) => $"{(int)MathF.Floor(time / 60):00}:{(int)MathF.Floor(time % 60):00}";
}
