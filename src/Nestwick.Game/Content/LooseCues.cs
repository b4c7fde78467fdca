using Nestwick.Content;

namespace Nestwick;

/// <summary>What tells the things that can be picked up from the room's furnishings, and waste from items.</summary>
internal static class LooseCues
{
    /// <summary>A white rim and a shadow behind a thing, which make it hover over the room like a sticker.</summary>
    public static SceneObject Rim(Item thing, Drawing drawing) =>
        thing.Transform.AddSprite("Rim", RoomSprites.RimOf(drawing), thing.SceneObject.Get<SpriteRenderer>().SortingOrder - 1)
            .SceneObject;

    /// <summary>Greenish puffs that rise from a piece of waste.</summary>
    public static void Whiff(Transform waste) => waste.AddChild(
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
        new Vector2(0, 0.15f));
}
