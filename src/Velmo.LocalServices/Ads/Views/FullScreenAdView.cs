/*
 * Draws a house card over the screen and times it in real time, since the application is paused
 * behind it. Open builds the canvas and attaches the component, OnCreate starts the countdown, and
 * Finish marks the ad as played out and brings up the buttons. Either button ends in Close, which
 * raises Closed; the opener then reads HasPlayedOut to decide on the reward, so closing a video
 * early earns none.
 */
using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;
using static Velmo.LocalServices.AdLook;

namespace Velmo.LocalServices;

/// <summary>
/// A house card over the whole screen. An interstitial can be closed once it has played out; a rewarded video at any time,
/// though only to the player's loss.
/// </summary>
public sealed class FullScreenAdView : Component
{
    private const float InterstitialSeconds = 1;
    private const float VideoSeconds = 3;

    private readonly bool isRewarded;
    private readonly Label status = Heading("", 44).Pinned(Anchor.Top, 0, 0, 700, 64);
    private readonly Slider progress = Widgets.Bar(Pill(Cream), Widgets.Fill(Leaf, new Plate(Radius: 20)), inset: 8);

    private FullScreenAdView(bool isRewarded)
    {
        this.isRewarded = isRewarded;
        CloseButton = Pill(Cream, lip: 8).Named("Close").Sized(112, 120).Holding(Stroke(45), Stroke(-45)).Tappable(Close);
        ContinueButton = Slab(Leaf, radius: 44, lip: 14).Named("Continue").Sized(560, 150)
            .Holding(Heading(isRewarded ? "Collect" : "Continue", 58).Stretched(new Insets(Bottom: 14)))
            .Tappable(Close);
    }

    internal event Action? Closed;

    /// <summary>The cross in the corner.</summary>
    public Button CloseButton { get; }

    /// <summary>Appears when the ad has played out.</summary>
    public Button ContinueButton { get; }

    public bool HasPlayedOut { get; private set; }

    internal static FullScreenAdView Open(HouseCard card, bool isRewarded, Action clicked) =>
        new Template<FullScreenAdView>(() => new FullScreenAdView(isRewarded).Build(card, clicked)).Instantiate();

    protected override void OnCreate()
    {
        var length = isRewarded ? VideoSeconds : InterstitialSeconds;
        // A video offers the cross from the start; an interstitial gets it in Finish.
        CloseButton.SceneObject.SetActive(isRewarded);
        ShowTimeLeft(length);
        this.TweenValue(0, 1, length, Play, Ease.Linear).InRealTime().OnComplete(Finish);

        void Play(float fraction)
        {
            progress.Value = fraction;
            // Half way through a video 1.5 seconds are left, which rounds up to "Reward in 2", so
            // the count doesn't reach 0 before the time is up.
            ShowTimeLeft(length * (1 - fraction));
        }
    }

    private static Image Stroke(float degrees)
    {
        // Raised by 4, half of the button's lip of 8, so that the cross sits in the middle of the
        // 112 units of face above the lip and not of the full 120.
        var stroke = Widgets.Fill(Ink, new Plate(Radius: 6)).Sized(58, 12).At(0, 4);
        stroke.Transform.LocalAngle = degrees;
        return stroke;
    }

    /// <summary>
    /// Even rows hold 6 dots, centred from 0.5/6 to 5.5/6 of the width; odd rows hold 7, from 0 to
    /// 6/6, so their outer dots are cut by the edges and the rows interlock.
    /// </summary>
    private static IEnumerable<Image> PolkaDots(Color color) =>
        from row in Enumerable.Range(0, 13)
        from column in Enumerable.Range(0, 6 + (row % 2))
        select Dot(color, 30).At(0, 0, new Vector2((column + (row % 2 == 0 ? 0.5f : 0)) / 6, (row + 0.5f) / 13));

    private FullScreenAdView Build(HouseCard card, Action clicked)
    {
        var medallion = Medallion(card, 560).At(0, -360, Anchor.Top);
        medallion.Transform.LocalScale = new Vector3(0.7f);
        medallion.Transform.ScaleTo(1, 0.5f, Ease.OutBack).InRealTime();
        var canvas = Sheet("FullScreenAd", FullScreenOrder).Holding(
            Widgets.Fill(Pale(card.Color, 0.3f)).Stretched().Holding(PolkaDots(Pale(card.Color, 0.55f))),
            Slab(Cream, radius: 72, lip: 18).Named("Card").Sized(900, 1140).At(0, 110).Holding(
                medallion,
                Heading(card.Title, 76).Pinned(Anchor.Top, 0, -690, 800, 110),
                Body(card.Text, 48).Pinned(Anchor.Top, 0, -815, 760, 240)).Tappable(clicked, shades: false),
            Widgets.Group("Status").Sized(700, 130).At(0, -575).Holding(status, progress.Pinned(Anchor.Bottom, 0, 0, 560, 44)),
            ContinueButton.At(0, -770).Hidden(),
            AdTag(76).At(111, -110, Anchor.TopLeft),
            CloseButton.At(-106, -110, Anchor.TopRight));
        // Without this the ad would stand still along with the application that it covers.
        canvas.SceneObject.RunsWhilePaused = true;
        return canvas.Attach(this);
    }

    private void ShowTimeLeft(float seconds) => status.Text = isRewarded ? $"Reward in {MathF.Ceiling(seconds)}" : "";

    private void Finish()
    {
        HasPlayedOut = true;
        status.Text = isRewarded ? "Reward earned!" : "";
        progress.SceneObject.SetActive(isRewarded);
        CloseButton.SceneObject.SetActive(true);
        ContinueButton.SceneObject.SetActive(true);
    }

    private void Close()
    {
        SceneObject.Destroy();
        // Raised once the view has been told to go; HasPlayedOut is a plain property that the
        // listener can still read.
        Closed?.Invoke();
    }
}
