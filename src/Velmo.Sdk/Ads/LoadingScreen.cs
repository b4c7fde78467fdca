/*
 * Lays out the overlay in Build and makes its dots hop in OnUpdate; when it appears and goes is up
 * to LoadingTransition.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using static Velmo.Sdk.UI.SdkUi;

namespace Velmo.Sdk;

/// <summary>What the <see cref="LoadingTransition"/> looks like: a word of warning over three hopping dots.</summary>
internal sealed class LoadingScreen(Image[] dots) : Component
{
    private const float HopHeight = 44;
    private const float HopPace = 6;
    private const float HopLag = 0.8f;

    private static readonly Color[] DotColors = [Leaf, Butter, Sky];

    public static LoadingTransition Build()
    {
        var disc = new Plate(Radius: 36, Outline: 4, Ink);
        // Offsets of -110, 0 and 110 centre the row on the middle dot.
        Image[] dots = [.. DotColors.Select((color, i) => Widgets.Fill(color, disc).Sized(72, 72).At(110 * (i - 1), 0))];
        var content = Widgets.Fill(Cream).Named("LoadingAds").Stretched().With(new LoadingScreen(dots)).Holding(
            Widgets.Group("Dots").At(0, 60).Holding(dots),
            Text("A short ad break", 64, bold: true).At(0, -80));
        var group = Canvas.Create(nameof(LoadingTransition), LoadingTransition.CanvasOrder)
            .Holding(content)
            .Attach(new CanvasGroup());
        // loadingAds is left unset, so OnCreate takes the canvas's first child, which is content.
        return group.Attach(new LoadingTransition { canvasGroup = group });
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < dots.Length; i++)
        {
            // Negative sines are cut to 0, so a dot rests for half of each cycle of about 1.05 s
            // (2π / 6). Each dot trails the one before by 0.8 / 6, about 0.13 s.
            var lift = Math.Max(0, MathF.Sin((Clock.RealTime * HopPace) - (i * HopLag)));
            dots[i].LayoutRect.AnchoredPosition = dots[i].LayoutRect.AnchoredPosition with { Y = lift * HopHeight };
        }
    }
}
