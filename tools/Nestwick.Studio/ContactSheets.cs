/*
 * Lays subjects out in rows of six, up to 36 to a page, and saves each page as a numbered picture.
 * The public methods choose the subjects, the cell size and how one cell is painted; the shared
 * method does the paging, the labels and the gathering of faults. An empty list of faults means
 * that each cell was drawn.
 */
using Nestwick.Content;
using Nestwick.Content.Json;
using SkiaSharp;

namespace Nestwick.Studio;

/// <summary>Labelled grids of props or rooms. A cell that cannot be drawn keeps its label, and its faults are returned.</summary>
internal static class ContactSheets
{
    private const int Columns = 6;
    private const int CellsToAPage = 36;
    private const int LabelHeight = 26;

    public static IReadOnlyList<ContentFault> OfProps(ContentLibrary library, string file, DirectoryInfo folder)
    {
        // Folder and extension are dropped on both sides of the comparison, so common, common.json
        // and props/common.json pick the same props.
        var name = Path.GetFileNameWithoutExtension(file);
        var ids = library.Props.Where(prop => Path.GetFileNameWithoutExtension(prop.File) == name)
            .Select(prop => prop.Id).ToList();
        if (ids.Count == 0)
        {
            // No page is written in this case. The library's file faults go along, as they may
            // tell why nothing was found.
            return [new ContentFault($"props/{name}.json", "", "holds no props that can be read"), .. library.FileFaults];
        }

        return Draw($"props-{name}", ids, cellSize: 260, folder, (id, page, frame) =>
        {
            // Small props are enlarged to twice their size in the game at most, so that sizes can still be compared.
            var prop = library.DrawProp(id);
            // The centre grown by 0.5 each way is one unit wide, so a 260-pixel cell shows at most
            // 260 pixels to the unit, about twice the 128 of a room photograph.
            var least = Area.Around([prop.Bounds.Centre]).Grown(0.5f);
            page.Show(prop.Bounds.Grown(0.05f).Union(least), frame, prop);
        });
    }

    public static IReadOnlyList<ContentFault> OfRooms(ContentLibrary library, DirectoryInfo folder) =>
        Draw("rooms", [.. library.RoomNumbers], cellSize: 400, folder, (number, page, frame) =>
            page.Show(RoomPhotos.View, frame, library.Plan(number).Background, library.Plan(number).Finished));

    private static IReadOnlyList<ContentFault> Draw<T>(
        string name, List<T> subjects, int cellSize, DirectoryInfo folder, Action<T, Page, SKRect> draw)
    {
        var faults = new FaultList();
        foreach (var (number, cells) in subjects.Chunk(CellsToAPage).Index())
        {
            // The number of rows is rounded up: 8 cells give (8 + 5) / 6 = 2 rows, and at 260
            // pixels a cell a height of 2 * 286 = 572.
            using var page = new Page(Columns * cellSize, (cells.Length + Columns - 1) / Columns * (cellSize + LabelHeight));
            foreach (var (index, subject) in cells.Index())
            {
                var (row, column) = Math.DivRem(index, Columns);
                var frame = SKRect.Create(column * cellSize, row * (cellSize + LabelHeight), cellSize, cellSize);
                page.Label($"{subject}", SKRect.Create(frame.Left + 4, frame.Bottom + 2, cellSize - 8, LabelHeight - 11));
                // Only a content error is held to its cell; another exception leaves before the
                // page is saved.
                try
                {
                    draw(subject, page, frame);
                }
                catch (ContentException error)
                {
                    faults.AddRange(error.Faults);
                }
            }

            page.Save(folder, $"{name}-{number + 1}");
        }

        return faults.All;
    }
}
