/*
 * Turns fields into typed values: each reading tests the token, reports a misfit through Expect
 * and still returns something usable, so that reading can go on. The plain kinds share the private
 * Read at the end; Choice, Colour and Numbers check for themselves and take their raw values from
 * Text and Number.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Nestwick.Content.Json;

/// <summary>Typed readings of a field. Without a fallback the field is required; with one it may be left out.</summary>
public static class JsonValues
{
    public static string Text(this JsonField field, string? fallback = null) =>
        Read(field, field.IsText, "text", fallback is not null, fallback ?? "");

    /// <summary>
    /// The type test must come first, as the cast throws on a list or an object. A value such as
    /// 1e39 turns infinite as a float and is refused.
    /// </summary>
    public static float Number(this JsonField field, float? fallback = null) =>
        Read(field, field.IsNumber && float.IsFinite((float)field.Token!), "a number", fallback.HasValue, fallback ?? 0);

    public static int Int(this JsonField field, int? fallback = null)
    {
        // The parser holds whole numbers as long, so 3.0, a double, is refused.
        var isInt = field.Token is JValue { Value: long and >= int.MinValue and <= int.MaxValue };
        return Read(field, isInt, "a whole number", fallback.HasValue, fallback ?? 0);
    }

    public static bool Flag(this JsonField field, bool? fallback = null) =>
        Read(field, field.Token?.Type == JTokenType.Boolean, "true or false", fallback.HasValue, fallback ?? false);

    /// <summary>A member of an enumeration by its name, in any case.</summary>
    public static T Choice<T>(this JsonField field, T? fallback = null)
        where T : struct, Enum
    {
        if (!field.Exists && fallback.HasValue)
        {
            return fallback.Value;
        }

        var names = Enum.GetNames<T>();
        var name = field.IsText ? names.FirstOrDefault(n => n.Equals(field.Text(), StringComparison.OrdinalIgnoreCase)) : null;
        // Matching against the names refuses text such as "1", which Enum.Parse alone would
        // accept.
        return field.Expect(name is not null, $"one of {string.Join(", ", names)}") ? Enum.Parse<T>(name!) : fallback ?? default;
    }

    /// <summary>A colour written as <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static SKColor Colour(this JsonField field, SKColor? fallback = null)
    {
        if (!field.Exists && fallback.HasValue)
        {
            return fallback.Value;
        }

        var colour = field.IsText ? ParseColour(field.Text()) : null;
        field.Expect(colour.HasValue, "a colour as #rrggbb or #rrggbbaa");
        return colour ?? SKColors.Magenta;
    }

    /// <summary>A list of <paramref name="least"/> to <paramref name="most"/> numbers, padded with zeros to the most.</summary>
    public static float[] Numbers(this JsonField field, int least, int? most = null)
    {
        // With 2 to 4 allowed, [5, 6] gives 5, 6, 0, 0. A list of the wrong length is reported and
        // gives only zeros.
        var numbers = new float[most ?? least];
        var fits = field.IsList && field.Items().Count >= least && field.Items().Count <= numbers.Length;
        if (field.Expect(fits, least == numbers.Length ? $"a list of {least} numbers" : $"a list of {least} to {most} numbers"))
        {
            field.Items().Select(item => item.Number()).ToArray().CopyTo(numbers, 0);
        }

        return numbers;
    }

    internal static SKColor? ParseColour(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        // SKColor wants alpha in the top byte, but the text has it last: #11223380 becomes
        // 0x80112233.
        return digits.Length == 6 ? new SKColor(0xff000000 | value) : new SKColor((value << 24) | (value >> 8));
    }

    /// <summary>
    /// The fallback is silent only for an absent field. One that is present but ill-typed, an
    /// explicit null included, is reported and then gives the fallback.
    /// </summary>
    private static T Read<T>(JsonField field, bool fits, string what, bool optional, T fallback) =>
        (field.Exists || !optional) && field.Expect(fits, what) ? field.Token!.Value<T>()! : fallback;
}
