using System.Numerics;

namespace Nestwick.Content.Json;

/// <summary>Readings of the short lists that drawings are written in.</summary>
internal static class JsonLists
{
    /// <summary>What <paramref name="read"/> makes of the field, or nothing when it is left out.</summary>
    public static T? Optional<T>(this JsonField field, Func<JsonField, T> read)
        where T : class => field.Exists ? read(field) : null;

    /// <summary>The elements of a list, or a lone value as a list of one.</summary>
    public static IReadOnlyList<JsonField> OneOrMany(this JsonField field) =>
        field.IsList || !field.Exists ? field.Items() : [field];

    public static bool? OptionalFlag(this JsonField field) => field.Exists ? field.Flag() : null;

    public static float Positive(this JsonField field, float? fallback = null)
    {
        var number = field.Number(fallback);
        return !field.IsNumber || field.Expect(number > 0, "a number above 0") ? number : 1;
    }

    public static int Length(this JsonField field) => field.IsList ? field.Items().Count : 0;

    public static Vector2 Pair(this JsonField field) => new(field.Numbers(2));

    public static Vector3 Point(this JsonField field) => new(field.Numbers(3));

    /// <summary>A flat list of numbers cut into at least two rows of equal length.</summary>
    public static float[][] Rows(this JsonField field, int length)
    {
        var fits = field.Length() >= 2 * length && field.Length() % length == 0;
        return field.Expect(fits, $"at least two points of {length} numbers each, in one flat list")
            ? [.. field.Items().Select(item => item.Number()).Chunk(length)]
            : [new float[length], [.. Enumerable.Repeat(1f, length)]];
    }
}
