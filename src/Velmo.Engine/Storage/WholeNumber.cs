using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine;

/// <summary>
/// Reads saved whole numbers strictly, since a count that took <c>true</c> or a text would take anything: only a JSON number
/// that is whole and within range is one, though it may be written as <c>5.0</c> or <c>7.77e2</c>.
/// </summary>
internal static class WholeNumber
{
    private static readonly Dictionary<Type, (BigInteger Lowest, BigInteger Highest)> Ranges = new()
    {
        [typeof(sbyte)] = (sbyte.MinValue, sbyte.MaxValue),
        [typeof(byte)] = (byte.MinValue, byte.MaxValue),
        [typeof(short)] = (short.MinValue, short.MaxValue),
        [typeof(ushort)] = (ushort.MinValue, ushort.MaxValue),
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(uint)] = (uint.MinValue, uint.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
        [typeof(ulong)] = (ulong.MinValue, ulong.MaxValue),
    };

    public static bool IsOne(Type type) => Ranges.ContainsKey(type);

    /// <returns>Nothing when the token is no whole number, or one that the type can't hold.</returns>
    public static object? Read(JToken token, Type type)
    {
        // A fraction is no whole number however small it is: 1e-300 is not 0.
        BigInteger? number = token switch
        {
            JValue { Type: JTokenType.Integer, Value: long whole } => whole,
            JValue { Type: JTokenType.Integer, Value: BigInteger whole } => whole,
            JValue { Type: JTokenType.Float, Value: double fraction } when double.IsInteger(fraction) => new BigInteger(fraction),
            JValue { Type: JTokenType.Float, Value: decimal fraction } when decimal.IsInteger(fraction) => new BigInteger(fraction),
            _ => null,
        };

        var (lowest, highest) = Ranges[type];
        if (number is not { } found || found < lowest || found > highest)
        {
            return null;
        }

        return type == typeof(ulong) ? (ulong)found : Convert.ChangeType((long)found, type, CultureInfo.InvariantCulture);
    }
}
