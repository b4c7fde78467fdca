using System.Numerics;

namespace Velmo.Engine;

/// <summary>
/// Where an object is, relative to its parent: x to the right, y up, z away from the viewer. Angles are degrees,
/// anticlockwise about the view axis.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];

    internal Transform()
    {
    }

    public virtual Vector3 LocalPosition { get; set; }

    public float LocalAngle { get; set; }

    public virtual Vector3 LocalScale { get; set; } = Vector3.One;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In drawing order. A destroyed child stays here, inactive, until the frame ends.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Basis is null ? LocalPosition : new Vector3(Basis.ToWorld(LocalPosition.XY), Basis.Depth + LocalPosition.Z);
        set => LocalPosition = Basis is null ? value : new Vector3(Basis.ToLocal(value.XY), value.Z - Basis.Depth);
    }

    /// <summary>The angle in the world.</summary>
    public float Angle
    {
        get => LocalAngle + (Basis?.Angle ?? 0);
        set => LocalAngle = value - (Basis?.Angle ?? 0);
    }

    public Vector3 WorldScale => LocalScale * (Basis?.WorldScale ?? Vector3.One);

    /// <summary>Its place among its parent's children; a later one is drawn over an earlier one in a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    internal Matrix3x2 LocalMatrix => Placement.Matrix(LocalPosition.XY, LocalAngle, LocalScale.XY);

    internal Matrix3x2 WorldMatrix => Basis is null ? LocalMatrix : LocalMatrix * Basis.WorldMatrix;

    internal float Depth => LocalPosition.Z + (Basis?.Depth ?? 0);

    /// <summary>What its local placement is relative to.</summary>
    private protected virtual Transform? Basis => Parent;

    private List<Transform> Siblings => Parent?.children ?? Launch.Current.World.Roots;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's own units; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => Placement.TryUndo(WorldMatrix, worldPoint, out var local) ? local : default;

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"\"{SceneObject.Name}\" can't be put inside itself.");
            }
        }

        var position = Position;
        var angle = Angle;
        var scale = WorldScale;
        Unlink();
        Link(parent);
        var parentScale = parent?.WorldScale ?? Vector3.One;
        if (keepWorldPlacement && parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            Position = position;
            Angle = angle;
            LocalScale = scale / parentScale;
        }

        Launch.Current.World.Refresh(SceneObject);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The first direct child of that name, if any.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && child.SceneObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SceneObject.Destroy();
        }
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        if (IsDestroyed)
        {
            // It may have been going with its old parent; now it has to be swept up by itself.
            Launch.Current.World.Condemn(SceneObject);
        }
        else if (parent is { IsDestroyed: true })
        {
            SceneObject.Destroy();
        }
    }

    internal void Unlink() => Siblings.Remove(this);
}
