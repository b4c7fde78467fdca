namespace Velmo.Engine;

/// <summary>One of the sheets of which a frame is made: a camera's view or a canvas.</summary>
public abstract class Sheet : Component
{
    private protected Sheet()
    {
    }

    /// <summary>A sheet of a higher order is drawn over, and takes the pointer before, one of a lower.</summary>
    public int Order { get; set; }

    internal static List<Sheet> BackToFront() => Roster<Sheet>.Sorted(static (a, b) => a.Order > b.Order);

    internal abstract void Draw(Painter painter);

    protected override void OnEnable() => Roster<Sheet>.Live.Add(this);

    protected override void OnDisable() => Roster<Sheet>.Live.Remove(this);
}
