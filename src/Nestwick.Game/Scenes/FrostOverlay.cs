/*
 * Two emitters share one canvas: a frame that is a single long-lived particle, and snow that keeps
 * falling. Both play when enabled, and the controller that Build returns gets them along with a
 * canvas group over both.
 */
namespace Nestwick;

/// <summary>Builds the freeze's frosted frame and falling snow, over the room and under the panels.</summary>
internal static class FrostOverlay
{
    /// <summary>
    /// One below GameplayScene's Blocker canvas, which sits at UnderPanels itself.
    /// </summary>
    private const int Order = CameraController.UnderPanels - 1;

    /// <summary>Seconds; longer than any freeze and any pause within it.</summary>
    private const float Lasting = 1e6f;

    public static FreezeEffectController Build()
    {
        var frame = new ParticleEmitter
        {
            Style = new(Art.Get("play/frost-frame")) { Lifetime = Lasting },
            StartSize = ScreenFit.Reference,
            Burst = 1,
            PlayOnEnable = true,
        }.AsWidget("Frame");
        // At 12 flakes a second, each living 2.5 to 4 seconds, about 39 are in the air at once.
        // Headings of 255 to 285 stay within 15 degrees of 270, straight down.
        var snow = new ParticleEmitter
        {
            Style = new(Art.Get("particles/snowflake"))
            {
                Colors = [Color.White, Theme.Frost],
                Lifetime = (2.5f, 4),
                Heading = (255, 285),
                Speed = (50, 130),
                Scale = (0.45f, 1.1f),
                Angle = (0, 60),
                Spin = (-50, 50),
                AlphaOverLife = new((0, 0), (0.2f, 0.9f), (0.7f, 0.9f), (1, 0)),
            },
            StartSize = new Vector2(56 * ScreenFit.Scale),
            Shape = EmitterShape.Box,
            ShapeScale = ScreenFit.Reference,
            Rate = 12,
            Loop = true,
            PlayOnEnable = true,
        }.AsWidget("Snow");

        // The canvas lets the pointer through, so the room beneath can still be tapped during a
        // freeze.
        var canvas = Canvas.Create("Frost", Order).Holding(frame, snow);
        (canvas.ReferenceSize, canvas.BlocksPointer) = (null, false);
        return canvas.Attach(new FreezeEffectController
        {
            psScaleBy3DSize = [frame],
            psScaleByShape = [snow],
            group = canvas.Attach(new CanvasGroup()),
        });
    }
}
