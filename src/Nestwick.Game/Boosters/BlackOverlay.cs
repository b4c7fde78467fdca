namespace Nestwick;

/// <summary>
/// Dims the room while the compass is active. Its shade lies in the world rather than on the canvas, where it would dim the
/// loose items and the circle too.
/// </summary>
public sealed class BlackOverlay : Panel
{
    private const float Darkness = 0.55f;
    private const float FadeTime = 0.25f;

    /// <summary>In world units; more than any view.</summary>
    private const float Extent = 100;

    private SpriteRenderer? shade;

    public static BlackOverlay Build() => new BlackOverlay().AsWidget();

    public override void OnSetup()
    {
        base.OnSetup();
        shade = new SceneObject("Shade").Add(new SpriteRenderer
        {
            Sprite = Sprite.Blank,
            Color = Color.Hex(0x2a1d2e).WithAlpha(0),
            SortingOrder = DrawOrder.Shade,
        });
        shade.Transform.LocalScale = new Vector3(Extent);
        shade.FadeTo(Darkness, FadeTime);
    }

    protected override void OnDestroy()
    {
        shade.KillTweens();
        shade?.FadeTo(0, FadeTime).OnComplete(shade.SceneObject.Destroy);
    }
}
