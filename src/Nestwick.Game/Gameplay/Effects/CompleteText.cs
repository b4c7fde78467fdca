namespace Nestwick;

/// <summary>A word of praise over an item that has just been placed.</summary>
public sealed class CompleteText : Component
{
    public const float Lifetime = 1.25f;

    private const float Size = 0.8f;
    private const float Rise = 1.1f;
    private const float FadeTime = 0.3f;

    /// <summary>On a child, which moves while the word's own object stays on the item.</summary>
    public SpriteRenderer spriteRenderer = null!;

    public Sprite[] textSprites = [];

    public void SetRandomTextSprite() => spriteRenderer.Sprite = Chance.Pick(textSprites);

    /// <summary>Pops up, drifts upwards and fades, keeping all of the word inside a part of the world.</summary>
    public void RiseWithin(Rect view)
    {
        var word = spriteRenderer.Transform;
        var room = view.Inset(Insets.Symmetric(spriteRenderer.Sprite!.Bounds.Width * Size / 2, 0));
        word.Position = new Vector3(room.Clamp(Transform.Position.XY + new Vector2(0, 0.3f)), 0);
        word.LocalScale = Vector3.Zero;
        word.ScaleTo(Size, 0.3f, Ease.OutBack).Overshoot(3);
        word.MoveYTo(Transform.Position.Y + Rise, Lifetime, Ease.OutCubic);
        spriteRenderer.FadeTo(0, FadeTime).Delay(Lifetime - FadeTime);
    }
}
