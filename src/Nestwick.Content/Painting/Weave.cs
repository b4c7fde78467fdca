using System.Collections.Frozen;
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;

namespace Nestwick.Content.Painting;

/// <summary>One tile of a pattern, drawn at size 1.</summary>
/// <param name="Size">The size that suits it on a wall or floor, in cells.</param>
/// <param name="Lighter">How many steps lighter than the ground it is when no colour is named.</param>
/// <param name="Repeat">The distance from one tile to the next.</param>
internal sealed record Weave(float Size, float Lighter, Vector2 Repeat, params Weave.Thread[] Threads)
{
    private const float Seam = 0.013f;

    private static readonly FrozenDictionary<string, Weave> Named = new Dictionary<string, Weave>
    {
        ["planks"] = new(0.42f, -1.1f, new(6, 3), Fill("M0 0H6V1H0ZM2 2H8V3H2Z", 0.16f), Fill("M4 1H7V2H4Z", 0.08f),
            Line("M0 0H6M0 1H6M0 2H6M0 0V1M4 1V2M1 1V2M2 2V3")),
        ["boards"] = new(0.42f, -0.9f, new(3, 20), Fill("M0 0H1V20H0Z", 0.2f), Line("M0 0V20M1 0V20M2 0V20")),
        ["parquet"] = new(0.84f, -1.1f, new(2, 2), Fill("M0 0H1V1H0ZM1 1H2V2H1Z", 0.25f),
            Line("M0 0H2M0 1H2M0 0V2M1 0V2M0 .33H1M0 .67H1M1 1.33H2M1 1.67H2M1.33 0V1M1.67 0V1M.33 1V2M.67 1V2")),
        ["chevrons"] = new(0.62f, -1.1f, new(2, 1), Fill("M0 0L1 1V1.5L0 .5ZM1 .5L2 -.5V0L1 1Z", 0.22f),
            Line("M0 0L1 1L2 0M0 -.5L1 .5L2 -.5M0 0V1M1 0V1")),
        ["tiles"] = new(0.5f, 2.5f, new(1, 1), Line("M0 1V0H1", 0.018f)),
        ["checks"] = new(0.625f, -1, new(2, 2), Fill("M0 0H1V1H0ZM1 1H2V2H1Z")),
        ["diamonds"] = new(0.7f, 1.2f, new(1, 1), Fill("M.5 0L1 .5L.5 1L0 .5Z")),
        ["lattice"] = new(0.6f, 2, new(1, 1), Line("M0 0L1 1M0 1L1 0", 0.018f)),
        ["hexes"] = new(0.6f, 2.5f, new(1, 1.732f),
            Line("M0 .866V.289L.5 0L1 .289M0 .866L.5 1.155L1 .866M.5 1.155V1.732", 0.018f)),
        ["brick"] = new(0.6f, 1.8f, new(2, 1), Fill("M0 0H1V.5H0ZM1.5 .5H2.5V1H1.5Z", 0.22f),
            Line("M0 0H2M0 .5H2M0 0V.5M1 0V.5M.5 .5V1M1.5 .5V1", 0.018f)),
        ["stones"] = new(0.8f, 1, new(2, 1.3f), Fill(Stone(0, 0, 1.2f, 0.7f) + Stone(1.5f, 0.7f, 0.9f, 0.6f)),
            Fill(Stone(1.2f, 0, 0.8f, 0.7f) + Stone(0.4f, 0.7f, 1.1f, 0.6f), 0.55f)),
        ["stripes"] = new(0.42f, 1, new(1, 60), Fill("M.3 0H.7V60H.3Z")),
        ["bands"] = new(0.42f, 1, new(60, 1), Fill("M0 .3H60V.7H0Z")),
        ["gingham"] = new(0.5f, 3, new(1, 1), Fill("M0 0H.5V1H0Z", 0.45f), Fill("M0 0H1V.5H0Z", 0.45f)),
        ["panels"] = new(0.83f, -0.5f, new(1, 1), Fill("M.14 .2H.86V.8H.14Z")) { FillsHeight = true },
        ["panes"] = new(1, 5, new(1, 1.25f), Fill("M.15 .45L.6 1.1H.8L.15 .2Z", 0.3f), Line("M0 1.25V0H1", 0.05f)),
        ["scales"] = new(0.5f, 1.8f, new(1, 1), Line("M0 .5A.5 .5 0 0 1 1 .5M.5 1A.5 .5 0 0 1 1.5 1", 0.018f)),
        ["waves"] = new(0.7f, 1.8f, new(1, 0.6f), Line("M0 .3Q.25 .55 .5 .3T1 .3", 0.025f)),
        ["dots"] = Scattered(0.6f, "M-.09 0A.09 .09 0 0 0 .09 0A.09 .09 0 0 0 -.09 0Z"),
        ["stars"] = Scattered(0.9f, "M0 .14L.04 .05L.13 .04L.06 -.02L.08 -.11L0 -.07L-.08 -.11L-.06 -.02L-.13 .04L-.04 .05Z"),
        ["hearts"] = Scattered(0.8f, "M0 -.11C-.24 .06 -.07 .19 0 .06C.07 .19 .24 .06 0 -.11Z"),
        ["sprigs"] = Scattered(0.8f, "M0 -.12Q-.16 -.1 -.15 .05Q-.02 .02 0 -.12Q.02 .02 .15 .05Q.16 -.1 0 -.12Z"
            + "M0 -.03Q-.08 .08 0 .18Q.08 .08 0 -.03Z"),
        ["flowers"] = Scattered(0.9f, "M-.04 .055A.052 .052 0 1 0 .04 .055A.052 .052 0 1 0 .065 -.021A.052 .052 0 1 0 0 -.068"
            + "A.052 .052 0 1 0 -.065 -.021A.052 .052 0 1 0 -.04 .055ZM-.03 0A.03 .03 0 0 1 .03 0A.03 .03 0 0 1 -.03 0Z"),
    }.ToFrozenDictionary();

    /// <summary>Whether a tile is stretched to the height of the area, as a panel is.</summary>
    public bool FillsHeight { get; private init; }

    /// <summary>Reads the name of a weave, or SVG path data for a motif to scatter.</summary>
    public static Weave Read(JsonField field)
    {
        var text = field.Text();
        var weave = Named.GetValueOrDefault(text) ?? Scattered(0.8f, text);
        var names = string.Join(", ", Named.Keys.Order());
        field.Expect(weave.Threads[0].Tile.Contours.Count > 0, $"SVG path data or one of {names}");
        return weave;
    }

    private static Weave Scattered(float size, string data)
    {
        var motif = Outline.Parse(data);
        var pair = Outline.Join([motif.Map(p => p + new Vector2(0.25f)), motif.Map(p => p + new Vector2(0.75f))]);
        return new Weave(size, 2.2f, Vector2.One, new Thread(pair, 0, 1));
    }

    private static string Stone(float x, float y, float width, float height) => FormattableString.Invariant(
        $"M{x + 0.2f} {y + 0.04f}h{width - 0.4f}q.16 0 .16 .16v{height - 0.4f}q0 .16 -.16 .16h{0.4f - width}")
        + FormattableString.Invariant($"q-.16 0 -.16 -.16v{0.4f - height}q0 -.16 .16 -.16Z");

    private static Thread Fill(string data, float opacity = 1) => new(Outline.Parse(data), 0, opacity);

    private static Thread Line(string data, float width = Seam) => new(Outline.Parse(data), width, 1);

    /// <summary>A figure of the tile: a line of some width in world units, or filled when the width is 0.</summary>
    internal sealed record Thread(Outline Tile, float Width, float Opacity);
}
