namespace Velmo.Engine.UI;

/// <summary>
/// A rounded rectangle, perhaps with an outline and a lip that makes it look thick. The default is plain and square.
/// </summary>
/// <param name="Radius">Of the corners; anything large gives a pill.</param>
/// <param name="Lip">How much of its height is the edge below its face.</param>
public readonly record struct Plate(
    float Radius, float Outline = 0, Color OutlineColor = default, float Lip = 0, Color LipColor = default)
{
    internal void Draw(Painter painter, Rect rect, Color color)
    {
        if (Lip > 0)
        {
            DrawLayer(painter, rect, LipColor.WithAlpha(LipColor.A * color.A));
        }

        DrawLayer(painter, rect.Inset(new Insets(Bottom: Lip)), color);
    }

    private void DrawLayer(Painter painter, Rect rect, Color fill)
    {
        // The fill ends under the middle of the outline, so that no fringe of it shows outside.
        painter.Box(rect.Inset(Insets.All(Outline / 2)), Radius - (Outline / 2), fill);
        if (Outline > 0)
        {
            painter.Box(rect, Radius, OutlineColor.WithAlpha(OutlineColor.A * fill.A), Outline);
        }
    }
}
