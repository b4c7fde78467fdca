/*
 * Sizes the children before their own layout, then measures and places them after it. Along and
 * Across index the vectors, so the same code serves rows and columns. Measure reads the sizes
 * afresh, because a child's own rule may have changed them since Resize.
 */
using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Lays its children out in a row or a column, each at its own size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchesAcross { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - (int)Axis;

    private protected override void Resize(List<LayoutRect> children)
    {
        var spare = Room[Along] - (Spacing * (children.Count - 1));
        var shares = 0f;
        foreach (var child in children)
        {
            shares += FlexOf(child);
            spare -= FlexOf(child) > 0 ? 0 : child.Size[Along];
        }

        foreach (var child in children)
        {
            var size = child.Size;
            size[Across] = StretchesAcross ? Room[Across] : size[Across];
            // With room 500, spacing 10, a fixed child of 100 and two of Flex 1 and 3, spare is
            // 500 - 20 - 100 = 380, split into 95 and 285. When the fixed children overflow the
            // room, flexible ones get 0, not a negative length.
            size[Along] = FlexOf(child) > 0 ? Math.Max(0, spare) * FlexOf(child) / shares : size[Along];
            child.Size = size;
        }
    }

    private protected override Vector2 Measure(List<LayoutRect> children)
    {
        var needed = Vector2.Zero;
        needed[Along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            needed[Along] += child.Size[Along];
            needed[Across] = Math.Max(needed[Across], child.Size[Across]);
        }

        return needed;
    }

    private protected override void Place(List<LayoutRect> children, Vector2 topLeft, Vector2 needed)
    {
        foreach (var child in children)
        {
            var aligned = (needed - child.Size) * (Alignment - Anchor.TopLeft);
            // The position along the stack comes from topLeft alone, which moves on with each
            // child.
            aligned[Along] = 0;
            Put(child, topLeft + aligned);
            // Y points up, so a column steps down.
            topLeft[Along] += (child.Size[Along] + Spacing) * (Axis == Axis.Vertical ? -1 : 1);
        }
    }

    private static float FlexOf(LayoutRect child) => child.SceneObject.Find<LayoutHint>()?.Flex ?? 0;
}

/// <summary>A direction on the screen; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
