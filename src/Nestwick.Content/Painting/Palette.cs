using System.Collections.Immutable;
using Nestwick.Content.Json;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>The colour of each role at some point of a drawing.</summary>
internal sealed class Palette(ImmutableDictionary<string, SKColor> roles, FaultList faults)
{
    private static readonly ImmutableDictionary<string, SKColor> StandardRoles = new Dictionary<string, uint>
    {
        [Tint.MainRole] = 0xd9a472,
        ["wood"] = 0xd9a472,
        ["walnut"] = 0x9c6b4a,
        ["card"] = 0xdcb27e,
        ["cream"] = 0xfff3e2,
        ["white"] = 0xfffdf8,
        ["mint"] = 0xa9cfc0,
        ["teal"] = 0x5aa7a0,
        ["leaf"] = 0x74bd82,
        ["moss"] = 0x7f9f5f,
        ["sky"] = 0x7fb7c9,
        ["navy"] = 0x55699a,
        ["lilac"] = 0xa893c9,
        ["plum"] = 0x8a5a83,
        ["rose"] = 0xf4b3b0,
        ["coral"] = 0xe98a72,
        ["red"] = 0xd95f55,
        ["orange"] = 0xf2a257,
        ["butter"] = 0xf4c562,
        ["clay"] = 0xd4805c,
        ["soil"] = 0x7a5643,
        ["stone"] = 0xc9c0b6,
        ["steel"] = 0xbcc7cd,
        ["slate"] = 0x66707e,
        ["brass"] = 0xe2b455,
        ["glass"] = 0xc9e9f2,
        ["water"] = 0x9bd8e6,
        ["skin"] = 0xf6cfae,
        ["light"] = 0xffe9a3,
        ["ink"] = (uint)Light.Ink,
    }.ToImmutableDictionary(role => role.Key, role => new SKColor(0xff000000 | role.Value));

    public static Palette Standard(FaultList faults) => new(StandardRoles, faults);

    public SKColor this[Tint tint]
    {
        get
        {
            if ((roles.TryGetValue(tint.Name, out var role) ? role : JsonValues.ParseColour(tint.Name)) is { } colour)
            {
                return Light.Shade(colour, -tint.Lighter).Faded(tint.Opacity);
            }

            faults.Add(tint.Origin.Fault($"unknown colour \"{tint.Name}\""));
            return SKColors.Magenta;
        }
    }

    public bool Has(string role) => roles.ContainsKey(role);

    public Palette With(string role, SKColor colour) => new(roles.SetItem(role, colour), faults);

    /// <summary>Adds roles one after another, so that a later one may be written in terms of an earlier one.</summary>
    public Palette With(IEnumerable<(string Role, Tint Tint)> added) =>
        added.Aggregate(this, (palette, role) => palette.With(role.Role, palette[role.Tint]));
}
