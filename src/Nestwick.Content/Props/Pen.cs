using System.Collections.Immutable;
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using SkiaSharp;

namespace Nestwick.Content.Props;

/// <summary>Everything that a shape inherits from the groups and props around it while it is sketched.</summary>
internal sealed record Pen(Sketch Sketch, Palette Palette, PropCatalogue Props, FaultList Faults)
{
    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    /// <summary>The plane that flat shapes go on, before <see cref="Transform"/>.</summary>
    public Plane3? Plane { get; init; }

    /// <summary>The colours that successive copies cycle through, if any were named.</summary>
    public IReadOnlyList<Tint>? Tints { get; init; }

    public int Copy { get; init; }

    public bool? Inked { get; init; }

    public bool IsLit { get; init; }

    /// <summary>Whether the shape decorates another one, and so has no ink unless it asks for it.</summary>
    public bool IsInside { get; init; }

    public MovingPart? Part { get; init; }

    public Moment When { get; init; } = Moment.Always;

    /// <summary>The props being drawn, outermost first.</summary>
    public ImmutableList<string> Within { get; init; } = [];

    public Tint? Tint => Tints?[Copy % Tints.Count];

    public Material Material => MaterialOf(Tint ?? Tint.Main);

    /// <summary>World units to a cell of the shape, for widths that have no direction.</summary>
    public float Unit => Projection.Cell * MathF.Cbrt(Math.Abs(Transform.GetDeterminant()));

    public Material MaterialOf(Tint tint) => new(Palette[tint], IsLit ? 0 : 1);

    public SKColor ColourOr(string role) => Palette[Tint ?? Tint.Role(role)];

    public Vector3 Place(Vector3 point) => Vector3.Transform(point, Transform);

    public Vector3 Aim(Vector3 direction) => Vector3.TransformNormal(direction, Transform);

    public void Add(Daub daub) => Sketch.Add(daub, Part, When);

    /// <summary>Draws shapes that show only within an outline; they are decoration and take up no space.</summary>
    public void DrawInside(Outline window, IReadOnlyList<Shape> shapes)
    {
        if (shapes.Count > 0)
        {
            var inner = this with { Sketch = new Sketch(), Tints = null, Inked = null, IsInside = true };
            inner.Draw(shapes);
            Sketch.AddClipped(window, inner.Sketch, Part);
        }
    }

    public void Draw(IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
        {
            shape.Draw(this);
        }
    }
}
