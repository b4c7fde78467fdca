namespace Nestwick;

/// <summary>Where a loose item may lie and still be grabbed: in view at any zoom, and under no button or banner.</summary>
internal static class Reach
{
    /// <summary>What the counters, the boosters and the banner take of the screen, in pixels of the reference.</summary>
    private static readonly Insets Bars = new(Left: 50, Top: 280, Right: 50, Bottom: 420);

    /// <summary>World units kept between an item's middle and a button.</summary>
    private const float Clearance = 0.4f;

    private const int Steps = 40;

    /// <summary>The point itself when it is within reach; otherwise one that is, as near as may be.</summary>
    public static Vector2 NearestTo(Vector2 point)
    {
        var view = CameraController.Main.FittedView;
        var unitsPerPixel = view.Height / Screen.Height;
        var toUnits = ScreenFit.Scale * unitsPerPixel;
        var stage = view.Inset(new Insets(Bars.Left * toUnits, Bars.Top * toUnits, Bars.Right * toUnits, Bars.Bottom * toUnits));
        var buttons = PanelInGame.Current.SceneObject.FindBelow<Button>()
            .Select(button => button.LayoutRect.ScreenRect)
            .Select(rect => new Rect(view.Min + (rect.Min * unitsPerPixel), rect.Size * unitsPerPixel))
            .Select(rect => rect.Inset(Insets.All(-Clearance)))
            .ToList();

        var onStage = stage.Clamp(point);
        return Enumerable.Range(0, Steps)
            .Select(step => Vector2.Lerp(onStage, stage.Centre, (float)step / Steps))
            .FirstOrDefault(candidate => !buttons.Exists(button => button.Contains(candidate)), stage.Centre);
    }
}
