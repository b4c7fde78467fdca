namespace Velmo.Engine.UI;

/// <summary>A rounded rectangle, perhaps with an outline and a lip that makes it look thick. The default is square.</summary>
/// <param name="Radius">Of the corners; anything large gives a pill.</param>
/// <param name="Lip">How much of its height is the edge below its face.</param>
public readonly record struct Plate(
    float Radius, float Outline = 0, Color OutlineColor = default, float Lip = 0, Color LipColor = default)
{
    internal void Draw(Painter painter, Rect rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || color.A <= 0 || !painter.IsVisible(rect))
        {
            return;
        }

        if (this is { Radius: <= 0, Outline: <= 0, Lip: <= 0 })
        {
            painter.Fill(rect, color);
        }
        else
        {
            PlatePattern.For(this, rect.Size, color.WithAlpha(1)).Draw(painter, rect, color.A);
        }
    }
}
