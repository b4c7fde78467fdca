/*
 * Gives the children one size before their own layout, and afterwards reports the grid's extent
 * and puts child i in row i / ColumnCount, column i % ColumnCount.
 */
using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Lays its children out in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row has one gap fewer than it has cells, so a gap is added before dividing: room 320,
    /// cells 100, spacing 10 give 330 / 110 = 3. At least 1, as the methods below divide by it.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / Pitch.X));

    private protected override void Resize(List<LayoutRect> children)
    {
        foreach (var child in children)
        {
            child.Size = CellSize;
        }
    }

    private protected override Vector2 Measure(List<LayoutRect> children)
    {
        // Rounds the rows up: 7 children in 3 columns take (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(children.Count, ColumnCount), (children.Count + ColumnCount - 1) / ColumnCount);
        // No gap follows the last cell; without children, taking it off would go below zero.
        return Vector2.Max(Vector2.Zero, (cells * Pitch) - Spacing);
    }

    private protected override void Place(List<LayoutRect> children, Vector2 topLeft, Vector2 needed)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            Put(children[i], topLeft + (new Vector2(column, -row) * Pitch));
        }
    }
}
