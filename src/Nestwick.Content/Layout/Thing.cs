using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Layout;

/// <summary>A prop standing at its place in a room.</summary>
internal sealed class Thing
{
    private const float FlatBelow = 0.09f;

    /// <summary>How far a foot may be above what carries it, or sunk into it, in cells.</summary>
    private const float Footing = 0.15f;

    private readonly Vector3 offset;

    public Thing(Placement placement, Costume costume, Thing? support, Pen blank)
    {
        (Placement, Costume, Support) = (placement, costume, support);
        IsTurned = placement.Turned ?? support?.IsTurned ?? placement.Wall == Wall.Left;
        var turn = IsTurned ? Arrangement.Turn : Matrix4x4.Identity;
        Transform = Matrix4x4.CreateScale(costume.Scale) * placement.Rotation * turn;
        Sketch = costume.Sketch(blank, Transform);
        offset = FindOffset(Sketch.Box);
        Box = Sketch.Box.Moved(offset);
        IsHung = support is null ? IsOnWall : Role != Role.Character && !support.Carries(Box);
        Anchor = Projection.RoomOrigin + Projection.Project(offset);
        Hull = Polygons.Hull(Sketch.Daubs(Moment.Always).SelectMany(daub => daub.Points).Select(point => point + Anchor));
        Bounds = Area.Around(Hull);
    }

    public Placement Placement { get; }

    public Costume Costume { get; }

    public Thing? Support { get; }

    public bool IsTurned { get; }

    public Matrix4x4 Transform { get; }

    public Sketch Sketch { get; }

    /// <summary>The space it claims in the room.</summary>
    public Box3 Box { get; }

    /// <summary>Where the sketch's origin lies in the world.</summary>
    public Vector2 Anchor { get; }

    /// <summary>Its outline in the world.</summary>
    public Vector2[] Hull { get; }

    public Area Bounds { get; }

    public Vector2 Position => Bounds.Centre;

    public Role Role => Placement.Role;

    /// <summary>Whether it has nothing under its foot: it is on a wall, or on a hook or the face of its support.</summary>
    public bool IsHung { get; }

    public bool IsOnWall => Placement is { Wall: not null, Height: not null };

    /// <summary>Whether it is a rug or the like, which everything else may stand on without waiting for it.</summary>
    public bool IsFlat => Support is null && Box.Max.Z < FlatBelow && Role != Role.Waste;

    /// <summary>What carries it, from the nearest downwards.</summary>
    public IEnumerable<Thing> Supports => Support is null ? [] : [Support, .. Support.Supports];

    public IEnumerable<Block> Blocks => Sketch.Blocks.Select(block => block.Moved(offset));

    /// <summary>What it covers at the height of its foot, as seen in the world.</summary>
    public Vector2[] Footprint => Array.ConvertAll(
        Sketch.Footprint, point => Anchor + Projection.Project(new Vector3(point, Sketch.Box.Min.Z)));

    public ContentFault Fault(string message) => Placement.Origin.Fault($"\"{Placement.Id}\" {message}");

    /// <summary>The thing with its pivot at a point of the world.</summary>
    public Drawing Draw(Moment moment, Vector2 pivot) => Daub.Bind(Sketch.Daubs(moment), pivot - Anchor);

    public Figure Animate(Moment moment, Vector2 pivot, Motion whole)
    {
        var foot = Sketch.Box.Centre with { Z = IsHung ? Sketch.Box.Max.Z : Sketch.Box.Min.Z };
        var about = Projection.Project(Costume.Prop?.Pivot is { } given ? Vector3.Transform(given, Transform) : foot);
        var shift = Anchor - pivot;
        return new Figure([.. Sketch.Pieces(moment).Select(piece =>
        {
            var own = piece.Part?.Pivot ?? about;
            return new FigurePiece(Daub.Bind(piece.Daubs, own), own + shift, piece.Part?.Motion ?? default, about + shift, whole);
        })]);
    }

    private Vector3 FindOffset(Box3 own)
    {
        var foot = own.Centre with { Z = own.Min.Z };
        if (Support is not null)
        {
            return Support.RestingPoint(Placement.At, Placement.Height) - foot;
        }

        if (Placement.At is not { } at)
        {
            return Vector3.Zero;
        }

        var lift = IsOnWall ? Placement.Height!.Value - own.Centre.Z : (Placement.Height ?? 0) - foot.Z;
        return new Vector3(
            Placement.Wall == Wall.Left ? -own.Min.X : at.X - foot.X,
            Placement.Wall == Wall.Right ? -own.Min.Y : at.Y - foot.Y,
            lift);
    }

    /// <summary>A point of this thing, given in its prop's coordinates; without a height, the topmost surface there.</summary>
    private Vector3 RestingPoint(Vector2? at, float? height)
    {
        var point = at is { } given ? Vector3.Transform(new Vector3(given, height ?? 0), Transform) + offset : Box.Centre;
        return height is null ? point with { Z = RestsAt(point).DefaultIfEmpty(Box.Max.Z).Max() } : point;
    }

    private bool Carries(Box3 load) => RestsAt(load.Centre).Any(rest => Math.Abs(rest - load.Min.Z) < Footing);

    private IEnumerable<float> RestsAt(Vector3 point) => Blocks.Select(block => block.RestAt(point.AsVector2())).OfType<float>();
}
