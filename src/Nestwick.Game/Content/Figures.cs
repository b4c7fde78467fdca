using Nestwick.Content.Rooms;

namespace Nestwick;

/// <summary>Skeletons of a room's moving figures: a bone to a piece, driven by the piece's own endless motion.</summary>
internal static class Figures
{
    private const float Endless = float.PositiveInfinity;

    /// <summary>A skeleton that shows another figure in each of its clips.</summary>
    public static Skeleton Acting(params (string Clip, Figure Figure)[] acts)
    {
        var pieces = Pieces(acts);
        var clips = acts.Select(act => new Clip(
            act.Clip, Endless, [.. pieces.SelectMany(piece => piece.Group == act.Clip ? piece.Motion : [piece.Hiding])]));
        return new Skeleton(BonesOf(pieces), [.. pieces.Select(piece => piece.Slot)], [.. clips]);
    }

    /// <summary>A skeleton of one clip that shows <paramref name="plain"/> until it is given one of the skins.</summary>
    public static Skeleton Dressed(string clip, Figure plain, IReadOnlyList<(string Skin, Figure Figure)> skins)
    {
        var pieces = Pieces([("", plain), .. skins]);
        return new Skeleton(
            BonesOf(pieces),
            [.. pieces.Select(piece => piece.Slot with { Sprite = piece.SpriteIn("") })],
            [new Clip(clip, Endless, [.. pieces.SelectMany(piece => piece.Motion)])])
        {
            Skins = [.. skins.Select(skin => new Skin(skin.Skin, pieces.ToDictionary(p => p.Name, p => p.SpriteIn(skin.Skin))))],
        };
    }

    /// <summary>A figure of one piece that stands still.</summary>
    public static Figure Still(Content.Drawing drawing) => new([new FigurePiece(drawing, default, default, default, default)]);

    private static List<Piece> Pieces(IEnumerable<(string Group, Figure Figure)> figures) =>
        [.. figures.SelectMany(it => it.Figure.Pieces.Select((piece, i) => new Piece(it.Group, $"{it.Group}{i}", piece)))];

    private static Bone[] BonesOf(List<Piece> pieces) => [.. pieces.Select(piece => new Bone(piece.Name))];

    private sealed record Piece(string Group, string Name, FigurePiece Part)
    {
        public Slot Slot => new(Name, Name, RoomSprites.Of(Part.Drawing));

        public Channel Hiding => new(Name, Aspect.Alpha, Curve.Constant(0));

        public Channel[] Motion =>
        [
            new(Name, Aspect.X, time => Part.PoseAt(time).Position.X * Sprite.PixelsPerUnit),
            new(Name, Aspect.Y, time => Part.PoseAt(time).Position.Y * Sprite.PixelsPerUnit),
            new(Name, Aspect.Angle, time => Part.PoseAt(time).Degrees),
            new(Name, Aspect.ScaleX, time => Part.PoseAt(time).Scale.X),
            new(Name, Aspect.ScaleY, time => Part.PoseAt(time).Scale.Y),
            new(Name, Aspect.Alpha, time => Part.PoseAt(time).Opacity),
        ];

        public Sprite? SpriteIn(string group) => group == Group ? Slot.Sprite : null;
    }
}
