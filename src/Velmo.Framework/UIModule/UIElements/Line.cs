using System.Numerics;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Shapes a line into a standing wave whose height pulses.</summary>
public sealed class Line : Component
{
    public LineRenderer lineRenderer = null!;

    /// <summary>Fewer than two count as two.</summary>
    public int points = 50;
    public float step = 0.5f;
    public float amplitude = 0.3f;
    public float frequency = 1;
    public float length = 4;

    /// <summary>How fast it pulses, in radians a second.</summary>
    public float momentSpeed = 20;

    public void Draw()
    {
        var count = Math.Max(2, points);
        if (lineRenderer.Points.Length != count)
        {
            lineRenderer.Points = new Vector2[count];
        }

        var height = amplitude * MathF.Sin(Clock.Time * momentSpeed);
        for (var i = 0; i < count; i++)
        {
            var x = length * i / (count - 1);
            lineRenderer.Points[i] = new Vector2(x, height * MathF.Sin(x * step * MathF.PI * frequency));
        }
    }

    protected override void OnUpdate() => Draw();
}
