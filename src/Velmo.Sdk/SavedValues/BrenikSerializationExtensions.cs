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
        var body = ListBody(text);
        list = [];
        if (body.IsEmpty)
        {
            return true;
        }

        foreach (var piece in body.Split(','))
        {
            if (!TryParse(body[piece], out int number))
            {
                list = [];
                return false;
            }

            list.Add(number);
        }

        return true;
    }

    /// <summary>The whole numbers that can be read in an int list, in order, passing over the pieces that cannot.</summary>
    internal static List<int> ReadableIntsIn(this string? text)
    {
        var body = ListBody(text);
        List<int> list = [];
        foreach (var piece in body.Split(','))
        {
            if (TryParse(body[piece], out int number))
            {
                list.Add(number);
            }
        }

        return list;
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

    private static bool TryParse(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    // An int list without its brackets, if it came as a JSON array.
    private static ReadOnlySpan<char> ListBody(string? text)
    {
        var body = text.AsSpan().Trim();
        return body is ['[', .. var inside, ']'] ? inside.Trim() : body;
    }
}
