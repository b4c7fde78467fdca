/*
 * Paints a room's drawings on pages and saves them: the empty room, its preview, each look, and an
 * overview with several of them side by side. The looks are built once, before the parallel work
 * starts, and are shared by the single pictures and the overview. Each job creates and disposes of
 * its own page, so the jobs have only the room and its drawings in common.
 */
using Nestwick.Content;
using Nestwick.Content.Rooms;
using SkiaSharp;

namespace Nestwick.Studio;

/// <summary>Photographs one room at the size it has on a screen 1080 pixels wide.</summary>
internal static class RoomPhotos
{
    /// <summary>
    /// The view is 8.4375 units wide and as high, so a square of this size has 1080 / 8.4375 = 128
    /// pixels to the unit.
    /// </summary>
    private const int Size = 1080;
    private const int IconSize = 120;

    /// <summary>The part of the screen that holds the room.</summary>
    public static Area View => new(-4.21875f, -2.9375f, 4.21875f, 5.5f);

    public static void Take(RoomPlan room, DirectoryInfo folder)
    {
        var looks = Enumerable.Range(0, SpotPlan.LookCount).Select(look => RoomPictures.Furnished(room, look)).ToList();
        (string Name, Drawing Picture)[] shots =
        [
            ("empty", RoomPictures.Empty(room)),
            ("furnished", room.Preview),
            .. looks.Select((picture, look) => ($"look{look + 1}", picture)),
        ];
        // Returns once all the jobs are done, so the summary below comes after the paths that the
        // pages print; the order of those paths can vary.
        Parallel.Invoke([.. shots.Select<(string Name, Drawing Picture), Action>(shot => () =>
        {
            using var page = new Page(Size, Size);
            page.Show(View, SKRect.Create(Size, Size), room.Background, shot.Picture);
            page.Save(folder, $"{room.Header.Number:00}-{shot.Name}");
        }), () => TakeOverview(room, [shots[0].Picture, .. looks], folder)]);
        var zones = room.Items.DistinctBy(item => item.Zone).Count();
        Console.WriteLine($"{room.Header.Name}: {room.Items.Count} items in {zones} zones, {room.Waste.Count} waste");
    }

    /// <summary>The empty room with its spots' markers, the three looks, and the picker's icons, on one page.</summary>
    private static void TakeOverview(RoomPlan room, Drawing[] pictures, DirectoryInfo folder)
    {
        const int half = 800;
        // Four quarters of 800 pixels with a strip of icons beneath: 1600 by 1720.
        using var page = new Page(2 * half, (2 * half) + IconSize);
        for (var i = 0; i < pictures.Length; i++)
        {
            // Fills the quarters row by row: picture 0, the empty room, goes top left, and picture
            // 3 goes to x 800, y 800.
            page.Show(View, SKRect.Create(i % 2 * half, i / 2 * half, half, half), room.Background, pictures[i]);
        }

        // Measured in units of the world, not pixels: a quarter has about 95 pixels to the unit,
        // so the line is nearly 4 pixels wide.
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = 0.04f };
        page.Show(View, SKRect.Create(half, half), [.. room.Spots.Select(spot =>
            new Drawing(View, canvas => canvas.DrawCircle(spot.Marker.X, spot.Marker.Y, 0.3f, ring)))]);
        foreach (var (index, look) in room.Spots.SelectMany(spot => spot.Looks).Index())
        {
            // One row, in the order of the spots and then of their looks; 1600 / 120 leaves room
            // for 13 whole icons.
            page.Show(look.Icon.Bounds.Grown(0.1f), SKRect.Create(index * IconSize, 2 * half, IconSize, IconSize), look.Icon);
        }

        page.Save(folder, $"{room.Header.Number:00}-overview");
    }
}
