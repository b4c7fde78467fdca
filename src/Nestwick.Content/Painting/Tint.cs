using System.Globalization;
using System.Text.RegularExpressions;
using Nestwick.Content.Json;

namespace Nestwick.Content.Painting;

/// <summary>A colour as written: a role or <c>#rrggbb</c>, then steps lighter or darker, then percent opacity.</summary>
internal sealed partial record Tint(string Name, float Lighter, float Opacity, Origin Origin)
{
    /// <summary>The role of whatever names no colour, and the one that a placement's <c>c</c> replaces.</summary>
    public const string MainRole = "main";

    public static Tint Main { get; } = Role(MainRole);

    public static Tint Role(string name) => new(name, 0, 1, default);

    public static Tint Read(JsonField field)
    {
        var match = Syntax().Match(field.IsText ? field.Text() : "");
        float Number(int group, float fallback) =>
            match.Groups[group].Success ? float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture) : fallback;

        return field.Expect(match.Success, "a colour such as \"wood\", \"wood+1\", \"sky-0.5/60\" or \"#d9a472\"")
            ? new Tint(match.Groups[1].Value, Number(2, 0), Number(3, 100) / 100, Origin.Of(field))
            : Main;
    }

    /// <summary>Reads an object of roles and their colours.</summary>
    public static IReadOnlyList<(string Role, Tint Tint)> ReadRoles(JsonField field) =>
        [.. field.Members().Select(member => (member.Name, Read(member.Value)))];

    [GeneratedRegex(@"^(#[0-9a-fA-F]{6}|[a-zA-Z][a-zA-Z0-9]*)([+-][0-9](?:\.[0-9]+)?)?(?:/([0-9]{1,2}))?$")]
    private static partial Regex Syntax();
}
