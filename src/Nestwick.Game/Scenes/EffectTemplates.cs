/*
 * Each template wraps a function that builds its object, so pictures, sizes and timings are set
 * here in one place. Star, Coin and Praise come from Flier, a root with a picture child; Burst is
 * four emitters made by Emitter, three of them children of the ring. GameplayScene hands the
 * templates to its managers, and the layer given here decides which of its cameras draws an
 * object.
 */
namespace Nestwick;

/// <summary>The looks of what the effect camera shows, and of the coins that the overlay camera shows.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Has to match the number of praise pictures, since Praise loads one for each number from 1 up
    /// to it.
    /// </summary>
    public const int PraiseCount = 5;

    /// <summary>
    /// Pairs of life fraction and size: nothing at birth, full at a quarter, nothing at the end. A
    /// sparkle living 0.6 seconds peaks at 0.15.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.25f, 1, Ease.OutBack), (1, 0, Ease.InQuad));

    public static Template Star { get; } = new(() => Flier("Star", "icons/star", size: 1.9f, order: 20).SceneObject);

    /// <summary>It flies from a popup to a counter, so it is drawn over the panels.</summary>
    public static Template Coin { get; } =
        new(() => Flier("Coin", "icons/coin", size: 0.7f, order: 20, Layer.Overlay).SceneObject);

    public static Template<CompleteText> Praise { get; } = new(() =>
    {
        // Built without a picture, because CompleteText gets the child's renderer along with the
        // sprites to choose from.
        var word = Flier("Praise", picture: null, size: 1, order: 30);
        return word.Attach(new CompleteText
        {
            spriteRenderer = word.Children[0].SceneObject.Get<SpriteRenderer>(),
            textSprites = [.. Enumerable.Range(1, PraiseCount).Select(number => Art.Get($"play/praise-{number}"))],
        });
    });

    /// <summary>A ring of light, with dust, confetti and sparkles around the rim of the item.</summary>
    public static Template<ParticleEmitter> Burst { get; } = new(() =>
    {
        var ring = Emitter(null, "Burst", size: 2.6f, burst: 1, order: 0, new(Art.Get("particles/ring"))
        {
            Lifetime = 0.45f,
            SizeOverLife = new((0, 0.25f), (1, 1, Ease.OutCubic)),
            AlphaOverLife = new((0, 0.9f), (1, 0, Ease.InQuad)),
        });
        // Hung under the ring, like the two below, so that moving the ring moves the whole burst.
        Emitter(ring.Transform, "Dust", size: 0.5f, burst: 9, order: 1, new(Art.Get("particles/puff"))
        {
            Colors = [Color.White, Theme.Cream],
            Lifetime = (0.4f, 0.6f),
            Speed = (1.2f, 2.2f),
            Drag = 5,
            Scale = (0.6f, 1.1f),
            Angle = (0, 360),
            SizeOverLife = new((0, 0.4f), (0.3f, 1, Ease.OutQuad), (1, 0.5f)),
            AlphaOverLife = new((0.2f, 0.85f), (1, 0)),
        });
        // A piece may live 0.95 seconds, past the emitter's Duration of 0.6, and can be the last
        // of the burst to vanish.
        Emitter(ring.Transform, "Confetti", size: 0.2f, burst: 14, order: 2, new(Art.Get("particles/confetti"))
        {
            Colors = Theme.Confetti,
            Lifetime = (0.6f, 0.95f),
            Speed = (2, 4.5f),
            Drag = 3.5f,
            Gravity = 4,
            Scale = (0.7f, 1.2f),
            Angle = (0, 360),
            Spin = (-400, 400),
        });
        // Shape is set after Emitter returns and replaces its Ring, so sparkles can also start
        // inside the rim.
        Emitter(ring.Transform, EffectManager.SparkName, size: 0.45f, burst: 3, order: 3, new(Art.Get("particles/sparkle"))
        {
            Colors = [Color.White, Theme.Gold, Theme.Gold],
            Lifetime = (0.45f, 0.7f),
            Speed = (0.1f, 0.6f),
            Scale = (0.6f, 1.2f),
            Spin = (-90, 90),
            SizeOverLife = Twinkle,
        }).Shape = EmitterShape.Disc;
        return ring;
    });

    /// <summary>An object whose child shows a picture, so that the object's own scale is free to be animated.</summary>
    private static Transform Flier(string name, string? picture, float size, int order, Layer layer = Layer.Effects)
    {
        var root = new SceneObject(name).Transform;
        var look = root.AddSprite("Picture", picture is null ? null : Art.Get(picture), order);
        (look.Layer, look.Transform.LocalScale) = (layer, new Vector3(size));
        return root;
    }

    private static ParticleEmitter Emitter(
        Transform? parent, string name, float size, int burst, int order, ParticleStyle style) =>
        parent.AddChild(name, new ParticleEmitter
        {
            Style = style,
            StartSize = new Vector2(size),
            Burst = burst,
            Duration = 0.6f,
            Shape = EmitterShape.Ring,
            Layer = Layer.Effects,
            SortingOrder = order,
        });
}
