namespace Nestwick;

/// <summary>The looks of what shows the player the way: the tutorial's hand and zoom hint, and the compass's circle.</summary>
internal static class GuideTemplates
{
    private const float HandSize = 0.8f;
    private const int CirclePoints = 72;

    /// <summary>Wide enough that the place lies inside the circle from the start.</summary>
    private const float CircleRadius = 2;

    private static readonly Vector2 Fingertip = new(42f / 180, 1 - (26f / 220));

    /// <summary>The tutorial aims the hand below and to the left of things; this puts the fingertip on them.</summary>
    private static readonly Vector2 FingertipOffset = new(0.5f, 0.28f);

    public static Template Hand { get; } = new(() =>
    {
        var hand = new SceneObject("Hand");
        var picture = hand.Transform.AddSprite("Picture", Art.Get("play/hand", Fingertip), DrawOrder.Guide, FingertipOffset);
        picture.Transform.LocalScale = new Vector3(HandSize);
        return hand;
    });

    public static Template<LineRenderer> Circle { get; } = new(() =>
    {
        var line = Ring(null, Theme.Gold, width: 0.09f, DrawOrder.Guide + 1);
        Ring(line.Transform, Color.White.WithAlpha(0.3f), width: 0.22f, DrawOrder.Guide);
        return line;
    });

    public static SceneObject ZoomHint()
    {
        var canvas = Canvas.Create("Zoom hint", CameraController.UnderPanels).Holding(
            Widgets.Fill(Theme.Ink.WithAlpha(0.85f), new Plate(Radius: 50)).Sized(700, 100).At(0, 640)
                .Holding(Widgets.Text("Turn the wheel to zoom", 44, Color.White).Stretched()));
        canvas.BlocksPointer = false;
        return canvas.Hidden().SceneObject;
    }

    private static LineRenderer Ring(Transform? parent, Color color, float width, int order) =>
        parent.AddChild("Circle", new LineRenderer
        {
            Points = [.. Enumerable.Range(0, CirclePoints).Select(i => Maths.Direction(360f * i / CirclePoints) * CircleRadius)],
            IsClosed = true,
            Color = color,
            Width = width,
            SortingOrder = order,
        });
}
