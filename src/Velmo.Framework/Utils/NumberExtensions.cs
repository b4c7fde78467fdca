using System.Globalization;
using Velmo.Engine.UI;

/// <summary>Rounds and compares numbers.</summary>
public static class NumberExtensions
{
    /// <summary>Whole milliseconds, rounded down.</summary>
    public static int Millisecond(this float seconds) => (int)MathF.Floor(seconds * 1000);

    /// <summary>The nearest integer; a half goes to the even one.</summary>
    public static int Int(this float value) => (int)MathF.Round(value);

    /// <summary>The number that a label shows, read as the player's culture writes it and rounded.</summary>
    public static int Int(this Label label) => float.Parse(label.Text, CultureInfo.CurrentCulture).Int();

    /// <summary>The rounded quotient.</summary>
    public static int Round(this int dividend, int divisor) => ((float)dividend / divisor).Int();

    public static int Percent(this float share) => (share * 100).Int();

    public static bool InRange(this int value, int min, int max) => min <= value && value <= max;

    public static bool InRange(this float value, float min, float max) => min <= value && value <= max;

    public static bool Equal(this float a, float b, float tolerance) => Math.Abs(a - b) <= tolerance;
}
