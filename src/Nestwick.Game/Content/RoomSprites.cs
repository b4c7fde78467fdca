using System.Runtime.CompilerServices;
using Nestwick.Content;
using Nestwick.Content.Rooms;
using SkiaSharp;

namespace Nestwick;

/// <summary>Sprites of the drawings that rooms are made of.</summary>
internal static class RoomSprites
{
    /// <summary>Clear space around a drawing, in world units, so that its edges stay smooth when it is tilted.</summary>
    private const float Margin = 2 / Sprite.PixelsPerUnit;

    // One sprite to a drawing, so that a restarted level finds its pixels already painted.
    private static readonly ConditionalWeakTable<Drawing, Sprite> Made = [];
    private static readonly ConditionalWeakTable<Drawing, Sprite> Rims = [];

    /// <summary>The drawing at its size in the world, about its own pivot.</summary>
    public static Sprite Of(Drawing drawing) =>
        Made.GetValue(drawing, _ => InWorld("Room part", drawing.Bounds.Grown(Margin), drawing.Paint));

    /// <summary>What lies behind the drawing while it is loose, about the same pivot.</summary>
    public static Sprite RimOf(Drawing drawing) =>
        Rims.GetValue(drawing, _ => InWorld("Rim", drawing.Bounds.Grown(Rim.Reach), canvas => Rim.Paint(canvas, drawing)));

    /// <summary>The sprites that a room starts with.</summary>
    public static IEnumerable<Sprite> OpeningOf(RoomPlan room) =>
    [
        .. room.Waste.Select(waste => RimOf(waste.Drawing)),
        .. OfAll(room.Spots.Select(spot => spot.Plain)),
        .. room.Layers.Select(layer => Of(layer.Drawing)),
        .. room.Waste.Select(waste => Of(waste.Drawing)),
        .. room.Items.Select(item => Of(item.Mark.Drawing)),
        .. PiecesOf([room.Character?.Calm]),
    ];

    /// <summary>The sprites that a room may come to show as it is played, roughly in that order.</summary>
    public static Sprite[] LaterOf(RoomPlan room) =>
    [
        .. room.Items.SelectMany(item => (Sprite[])[Of(item.Drawing), RimOf(item.Drawing)]),
        .. OfAll(room.Items.Select(item => item.Shadow?.Drawing)),
        .. PiecesOf([.. room.Items.Select(item => item.Placed), room.Character?.Happy]),
        .. PiecesOf(room.Spots.Where(spot => spot.Item is not null).SelectMany(spot => spot.Looks).Select(look => look.Skin)),
        .. room.Spots.SelectMany(spot => spot.Looks).SelectMany(look => OfAll([look.Drawing, look.Icon])),
    ];

    /// <summary>A whole room fitted into a frame. The room is laid out only when, and where, the picture is painted.</summary>
    public static Sprite Portrait(string name, Vector2 size, Func<Drawing> drawing) =>
        new(name, size, canvas => drawing().PaintInto(canvas, SKRect.Create(size.X, size.Y))) { IsSlow = true };

    /// <summary>A background cut to the shape of the screen, so that none of it is painted for nothing.</summary>
    public static Sprite Backdrop(string name, Func<Drawing> drawing)
    {
        var size = Screen.Size / ScreenFit.Scale;
        return new Sprite(name, size, canvas =>
        {
            var picture = drawing();
            var whole = new Vector2(picture.Bounds.Width, picture.Bounds.Height);
            var spare = (whole * Math.Max(size.X / whole.X, size.Y / whole.Y)) - size;
            picture.PaintInto(canvas, SKRect.Inflate(SKRect.Create(size.X, size.Y), spare.X / 2, spare.Y / 2));
        });
    }

    /// <param name="paint">Paints in world units, y up.</param>
    private static Sprite InWorld(string name, Area area, Action<SKCanvas> paint)
    {
        var size = new Vector2(area.Width, area.Height);
        return new Sprite(name, size * Sprite.PixelsPerUnit, canvas =>
        {
            canvas.Scale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        })
        {
            Pivot = -new Vector2(area.Left, area.Bottom) / size,
        };
    }

    private static IEnumerable<Sprite> OfAll(IEnumerable<Drawing?> drawings) => drawings.OfType<Drawing>().Select(Of);

    private static IEnumerable<Sprite> PiecesOf(IEnumerable<Figure?> figures) =>
        figures.SelectMany(figure => figure?.Pieces ?? []).Select(piece => Of(piece.Drawing));
}
