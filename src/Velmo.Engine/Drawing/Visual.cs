using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>A component that is drawn, in a colour.</summary>
public abstract class Visual : Component
{
    private protected Visual()
    {
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(Painter painter);
}

/// <summary>
/// A visual that is placed by its transform alone. In the world a camera draws it, in world units and by its sorting order;
/// below a canvas, the canvas draws it, in its units and in the order of the hierarchy.
/// </summary>
public abstract class Renderer : Visual
{
    private protected Renderer()
    {
    }

    /// <summary>A higher order is drawn over a lower; within one order, the nearer over the farther.</summary>
    public int SortingOrder { get; set; }

    public Layer Layer { get; set; }

    internal bool IsInCanvas => SceneObject.FindAbove<Canvas>() is not null;

    internal static List<Renderer> BackToFront() => Roster<Renderer>.Sorted(static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.Transform.Depth < b.Transform.Depth);

    protected override void OnEnable() => Roster<Renderer>.Live.Add(this);

    protected override void OnDisable() => Roster<Renderer>.Live.Remove(this);
}
