using System.Numerics;
using SkiaSharp;

namespace Nestwick.Content.Rooms;

/// <summary>A drawing cut into pieces that move on their own, listed back to front.</summary>
public sealed record Figure(IReadOnlyList<FigurePiece> Pieces)
{
    /// <summary>Paints the figure as it stands at a moment, on a canvas set up as for <see cref="Drawing.Paint"/>.</summary>
    public void Paint(SKCanvas canvas, float seconds)
    {
        foreach (var piece in Pieces)
        {
            var pose = piece.PoseAt(seconds);
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * pose.Opacity)) };
            _ = pose.Opacity < 1 ? canvas.SaveLayer(fade) : canvas.Save();
            canvas.Translate(pose.Position.X, pose.Position.Y);
            canvas.RotateDegrees(pose.Degrees);
            canvas.Scale(pose.Scale.X, pose.Scale.Y);
            piece.Drawing.Paint(canvas);
            canvas.Restore();
        }
    }
}

/// <summary>A piece of a figure. Its drawing's pivot is the point it turns about, at rest at <paramref name="Pivot"/>.</summary>
/// <param name="Motion">The piece's own motion.</param>
/// <param name="Carrier">The motion of the whole figure, about <paramref name="CarrierPivot"/>.</param>
public sealed record FigurePiece(Drawing Drawing, Vector2 Pivot, Motion Motion, Vector2 CarrierPivot, Motion Carrier)
{
    internal static FigurePiece Still(Drawing drawing) => new(drawing, default, default, default, default);

    /// <summary>Where the drawing is at a moment, relative to the figure's pivot. Motions loop for ever.</summary>
    public Pose PoseAt(float seconds)
    {
        var (own, whole) = (Motion.At(seconds), Carrier.At(seconds));
        var arm = (Pivot + own.Position - CarrierPivot) * whole.Scale;
        var turned = Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(whole.Degrees)));
        var position = CarrierPivot + whole.Position + turned;
        return new Pose(position, own.Degrees + whole.Degrees, own.Scale * whole.Scale, own.Opacity * whole.Opacity);
    }
}

/// <summary>A position, an anticlockwise turn, a scale and an opacity from 0 to 1.</summary>
public readonly record struct Pose(Vector2 Position, float Degrees, Vector2 Scale, float Opacity)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, 1);
}
