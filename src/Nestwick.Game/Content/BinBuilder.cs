namespace Nestwick;

/// <summary>Builds the waste bin, to the right of the box.</summary>
internal static class BinBuilder
{
    private const float Scale = 0.8f;

    private static readonly Vector2 Position = new(2.5f, -3.75f);

    // In the pixels of the bin's pictures, from their centre, y up.
    private static readonly Vector2 Canvas = new(240, 300);
    private static readonly Vector2 Mouth = new(0, 40);
    private static readonly Vector2 Hinge = new(88, 58);

    public static TrashCan Build(Transform room)
    {
        var body = room.AddSprite("Bin", Art.Get("play/bin-body"), DrawOrder.Furniture, Position).Transform;
        body.LocalScale = new Vector3(Scale);
        var lid = Art.Get("play/bin-lid", Anchor.Centre + (Hinge / Canvas));
        var mouth = new SceneObject("Mouth", body).Transform;
        mouth.LocalPosition = new Vector3(Mouth / Sprite.PixelsPerUnit, 0);
        return body.Attach(new TrashCan
        {
            binMouthPosition = mouth,
            lid = body.AddSprite("Lid", lid, DrawOrder.Furniture + 1, Hinge / Sprite.PixelsPerUnit).Transform,
        });
    }
}
