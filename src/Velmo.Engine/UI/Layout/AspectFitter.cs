namespace Velmo.Engine.UI;

/// <summary>Keeps a rectangle in shape: one side follows the other.</summary>
public sealed class AspectFitter : Component, ILayoutRule
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>The side that is left alone.</summary>
    public Axis Leading { get; set; }

    void ILayoutRule.BeforeChildren()
    {
        var size = LayoutRect.Size;
        LayoutRect.Size = Leading == Axis.Horizontal ? size with { Y = size.X / Ratio } : size with { X = size.Y * Ratio };
    }
}
