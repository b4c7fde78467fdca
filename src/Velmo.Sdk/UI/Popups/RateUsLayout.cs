/*
 * Builds the widgets of the rate-us popup and wires them to one SdkRateUs. A tapped star goes to
 * ChooseStar, whose reactive value updates the star sprites and the Rate button. Rate then runs
 * StoreOrFeedback, which either opens the store and closes the popup or swaps the rating card for
 * the feedback card.
 */
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>The rate-us popup as the SDK ships it.</summary>
internal static class RateUsLayout
{
    private const int MostStars = 5;

    public static SdkRateUs Build()
    {
        IntScriptSetSprite[] stars = [.. Enumerable.Range(1, MostStars).Select(Star)];
        var (rate, notNow) = (SdkUi.Button("Rate"), SdkUi.Button("Not now", face: SdkUi.Sand));
        var (write, noThanks) = (SdkUi.Button("Write to us"), SdkUi.Button("No, thanks", face: SdkUi.Sand));
        var rating = PoppingIn(SdkUi.Card(
            $"Enjoying {App.Info.Name}?",
            SdkUi.Text("Tap a star to tell us how it's going."),
            Widgets.Row(12, stars),
            rate,
            notNow));
        var feedback =
            PoppingIn(SdkUi.Card("Help us do better", SdkUi.Text("What would make the game more fun for you?"), write, noThanks));

        // The threshold of 1, with the default GreaterOrEqual, keeps Rate disabled at 0 stars. It
        // learns of choices only because it joins the stars in starScripts.
        var needsAStar = rate.Attach(new IntScriptSetInteractable { btn = rate, value = 1 });
        var popup =
            new SdkRateUs { rateUs = rating.SceneObject, feedBack = feedback.SceneObject, starScripts = [.. stars, needsAStar] };
        // The action needs the popup in its constructor, so it can be set only after the popup
        // exists.
        popup.onRateUs = [rate.Attach(new StoreOrFeedback(popup))];
        Array.ForEach(stars, star => star.SceneObject.Get<Button>().Clicked += () => popup.ChooseStar(star.value));
        rate.Clicked += popup.RateUs;
        write.Clicked += () => Kernel.OpenHelpAndSupport();
        Array.ForEach([notNow, write, noThanks], button => button.Clicked += popup.Close);
        return SdkUi.Backdrop().Named("RateUs").Holding(rating, feedback).Attach(popup);
    }

    /// <summary>
    /// Star 3 shows the lit sprite for choices of 3, 4 and 5, as type is left at GreaterOrEqual.
    /// </summary>
    private static IntScriptSetSprite Star(int count)
    {
        var image = new Image { Sprite = SdkArt.StarOff }.AsWidget($"Star {count}").Sized(128, 128).With(new Button());
        return image.Attach(
            new IntScriptSetSprite { value = count, image = image, spriteOn = SdkArt.StarOn, spriteOff = SdkArt.StarOff });
    }

    /// <summary>
    /// The card starts hidden and scales in on enable, so it animates when ShowPanels activates it.
    /// </summary>
    private static Image PoppingIn(Image card) =>
        card.Hidden().With(new ActionScriptScaleIn { startOnEnable = true, duration = 0.25f });

    /// <summary>A pleased player goes to the store; anyone else is asked what to improve.</summary>
    private sealed class StoreOrFeedback(SdkRateUs popup) : SdkActionScript
    {
        private const int Pleased = 4;

        public override void StartAction() => StartAction(popup.star.Value);

        public override void StartAction(int value)
        {
            // With 3 stars the popup stays open on the feedback card; with 4 the store opens and
            // the popup closes.
            if (value < Pleased)
            {
                popup.ShowFeedbackForm();
                return;
            }

            SdkLinks.OpenStore(App.Info.Identifier);
            popup.Close();
        }
    }
}
