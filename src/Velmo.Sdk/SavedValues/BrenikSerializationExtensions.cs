using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The text forms of saved lists ("1,2,3") and maps ("1:10,2:20").</summary>
public static class BrenikSerializationExtensions
{
    public static string ToString(IEnumerable<int> list) => string.Join(',', list.Select(number => number.ToInvariant()));

    // Invariant, because a decimal comma could not be told from the separator.
    public static string ToString(IEnumerable<float> list) => string.Join(',', list.Select(number => number.ToInvariant()));

    /// <summary>A text that is not such a list is logged, and reads as an empty one.</summary>
    /// <inheritdoc cref="TryListIntFromString" path="/remarks"/>
    public static List<int> ListIntFromString(this string? text)
    {
        if (text.TryListIntFromString(out var list))
        {
            return list;
        }

        Log.Error("Parse err");
        return [];
    }

    /// <summary>Reads an int list without logging: the caller decides what a text that is not one means.</summary>
    /// <remarks>The empty text is the empty list. A JSON array of whole numbers, such as [2,6], is read too.</remarks>
    public static bool TryListIntFromString(this string? text, out List<int> list)
    {
        var body = text.AsSpan().Trim();
        if (body is ['[', .. var inside, ']'])
        {
            body = inside.Trim();
        }

        list = [];
        if (body.IsEmpty)
        {
            return true;
        }

        foreach (var piece in body.Split(','))
        {
            if (!int.TryParse(body[piece], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                list = [];
                return false;
            }

            list.Add(number);
        }

        return true;
    }

    /// <inheritdoc cref="ListIntFromString"/>
    public static List<float> ListFloatFromString(this string text) => ParseList<float>(text);

    /// <exception cref="FormatException">The text is not such a map.</exception>
    public static Dictionary<int, int> DictIntFromString(this string text) => ParseMap<int>(text);

    /// <inheritdoc cref="DictIntFromString"/>
    public static Dictionary<int, float> DictFloatFromString(this string text) => ParseMap<float>(text);

    public static string RemoveWhiteSpace(this string source) => string.Concat(source.Where(c => !char.IsWhiteSpace(c)));

    private static List<T> ParseList<T>(string text)
        where T : struct, IParsable<T>
    {
        List<T> list = [];
        foreach (var piece in text.Split(','))
        {
            if (!TryParse(piece, out T number))
            {
                Log.Error("Parse err");
                return [];
            }

            list.Add(number);
        }

        return list;
    }

    private static Dictionary<int, T> ParseMap<T>(string text)
        where T : struct, IParsable<T>
    {
        Dictionary<int, T> map = [];
        foreach (var piece in text.Split(','))
        {
            if (piece.Split(':') is not [var left, var right, ..]
                || !TryParse(left, out int key) || !TryParse(right, out T value) || !map.TryAdd(key, value))
            {
                throw new FormatException($"\"{piece}\" is not a new key and its value.");
            }
        }

        return map;
    }

    private static bool TryParse<T>(string text, out T number)
        where T : struct, IParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out number);
}
