namespace Nestwick;

/// <summary>The colours and shapes that all screens share.</summary>
public static class Theme
{
    /// <summary>The height at the bottom of the screen that belongs to the banner.</summary>
    public const float BannerHeight = 150;

    public const float InkWidth = 4;

    public static readonly Color Ink = Color.Hex(0x5b4238);
    public static readonly Color SoftInk = Color.Hex(0x9a7563);
    public static readonly Color Cream = Color.Hex(0xfffaee);
    public static readonly Color Sand = Color.Hex(0xf3e2cc);
    public static readonly Color Peach = Color.Hex(0xfbe0c8);
    public static readonly Color Coral = Color.Hex(0xe98a72);
    public static readonly Color Butter = Color.Hex(0xf4c562);
    public static readonly Color Sky = Color.Hex(0x7fb7c9);
    public static readonly Color Mint = Color.Hex(0xa9cfc0);
    public static readonly Color Lilac = Color.Hex(0xa893c9);
    public static readonly Color Leaf = Color.Hex(0x74bd82);
    public static readonly Color Frost = Color.Hex(0xbfe6f7);
    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color[] Confetti = [Coral, Butter, Sky, Lilac, Leaf];

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x3b2823).WithAlpha(0.66f);

    /// <summary>An inked shape that lies flat.</summary>
    public static Plate Flat(float radius) => new(radius, InkWidth, Ink);

    /// <summary>An inked shape that stands on a lip, which is darker and warmer than its face.</summary>
    public static Plate Raised(Color face, float radius, float lip) =>
        Flat(radius) with { Lip = lip, LipColor = face * (face == Cream ? new(0.96f, 0.87f, 0.72f) : new(0.82f, 0.76f, 0.74f)) };
}
