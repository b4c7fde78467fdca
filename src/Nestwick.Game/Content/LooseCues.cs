namespace Nestwick;

/// <summary>What tells the things that can be picked up from the room's furnishings, and waste from items.</summary>
internal static class LooseCues
{
    private static readonly Vector2 ShadowOffset = new(0.07f, -0.15f);

    /// <summary>A dark copy below an item, which makes it hover over the room.</summary>
    public static SceneObject Shadow(SpriteRenderer item) => item.Transform.AddChild(
        "Shadow",
        new SpriteRenderer { Sprite = item.Sprite, Color = new(0.2f, 0.12f, 0.1f, 0.3f), SortingOrder = item.SortingOrder - 1 },
        ShadowOffset).SceneObject;

    /// <summary>Greenish puffs that rise from a piece of waste.</summary>
    public static SceneObject Whiff(Transform waste) => waste.AddChild(
        "Whiff",
        new ParticleEmitter
        {
            Style = new(Art.Get("particles/puff"))
            {
                Colors = [Color.Hex(0x8fa34e), Color.Hex(0xa9b565)],
                Lifetime = 1.5f,
                Heading = (75, 105),
                Speed = (0.3f, 0.42f),
                Angle = (0, 360),
                Spin = (-40, 40),
                SizeOverLife = new((0, 0.4f), (1, 1, Ease.OutQuad)),
                AlphaOverLife = new((0, 0), (0.25f, 0.8f), (1, 0, Ease.InQuad)),
            },
            StartSize = new Vector2(0.3f),
            Radius = 0.12f,
            Rate = 2.2f,
            Loop = true,
            PlayOnEnable = true,
            SortingOrder = DrawOrder.Waste + 1,
        },
        new Vector2(0, 0.15f)).SceneObject;
}
