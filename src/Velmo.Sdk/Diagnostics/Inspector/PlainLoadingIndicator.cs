/*
 * Covers the screen with a clear fill and a square that turns until loading stops. The canvas is
 * made with the object and destroyed by StopLoading, so an instance serves for one wait. The
 * turning is a routine on BackgroundRunner, a component made on first use and again if it was
 * destroyed.
 */
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>A turning square that keeps the screen under it from being tapped.</summary>
public sealed class PlainLoadingIndicator
{
    private const float DegreesPerSecond = 200;
    private const int SpriteSide = 96;

    private readonly Canvas canvas = Canvas.Create("LoadingCanvas", InspectorReport.CanvasOrder + 1);
    private readonly Image square;
    private bool isLoading;

    public PlainLoadingIndicator()
    {
        var orange = Enumerable.Repeat(Color.Hex(0xff6c25), SpriteSide * SpriteSide);
        square = Widgets.Picture(Sprite.FromPixels("LoadingImage", SpriteSide, SpriteSide, orange))
            .Named("LoadingImage")
            .Sized(100, 100);
        canvas.Holding(Widgets.Fill(Color.Clear).Stretched(), square);
    }

    public void StartLoading()
    {
        // A second routine would turn the same square too, doubling its speed.
        if (!isLoading)
        {
            isLoading = true;
            BackgroundRunner.Instance.StartRoutine(Spin());
        }
    }

    public void StopLoading()
    {
        // Cleared before the canvas goes, so that Spin ends when it resumes and doesn't touch a
        // destroyed square.
        isLoading = false;
        canvas.SceneObject.Destroy();
    }

    private IEnumerable<Wait> Spin()
    {
        while (isLoading)
        {
            // Scaling by the frame's time keeps the speed even: 0.02 s turns it by 4 degrees, and
            // a full turn takes 1.8 s.
            square.Transform.LocalAngle += DegreesPerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Runs routines for code that is no component.</summary>
public sealed class BackgroundRunner : Component
{
    private static readonly PerLaunch<BackgroundRunner?> Live = new();

    public static BackgroundRunner Instance =>
        Live.Value.IsAlive() ? Live.Value : Live.Value = new SceneObject(nameof(BackgroundRunner)).Add<BackgroundRunner>();

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
