/*
 * Build makes the panel, OnSetup notes where the toast rests and hides it, and Notify finds the
 * open panel and plays a message on it. One toast serves all messages, so a new one replaces the
 * one still showing. OnSetup has to run before the first message, which starts from the noted
 * position.
 */
namespace Nestwick;

/// <summary>Shows a short message that rises and fades, over every other panel.</summary>
public sealed class PanelLog : Panel
{
    public Label notificationText = null!;

    /// <summary>The text on its plate.</summary>
    public CanvasGroup toast = null!;

    /// <summary>In world units.</summary>
    public float jumpHeight = 2;

    public float jumpDuration = 1;
    public float displayTime = 0.5f;
    public float fadeTime = 0.5f;

    private Vector2 _originalPos;
    private Sequence? sequence;

    /// <summary>
    /// With no open panel, or one that is closing, the message is dropped silently.
    /// </summary>
    public static void Notify(string message) => Panels.Find<PanelLog>()?.ShowNotification(message);

    public static PanelLog Build()
    {
        var panel = new PanelLog { notificationText = Ui.Text("", 42, Theme.Cream) };
        panel.toast = Widgets.Fill(Theme.Ink, new Plate(52, Theme.InkWidth, Theme.Cream))
            .With(new StackLayout { FitsWidth = true, FitsHeight = true, Padding = Insets.Symmetric(44, 26) })
            .Holding(panel.notificationText)
            .Attach(new CanvasGroup { BlocksPointer = false });
        return Ui.Layer(nameof(PanelLog), panel.toast)
            .With(new Canvas { Order = GameCanvas.Notifications, Camera = Camera.Main })
            .Attach(panel);
    }

    public override void OnSetup()
    {
        base.OnSetup();
        _originalPos = toast.LayoutRect.AnchoredPosition;
        toast.Hidden();
    }

    public void ShowNotification(string message)
    {
        // An earlier run left going would keep moving and fading the toast, and then hide it under
        // the new message.
        sequence?.Kill();
        notificationText.Text = message;
        toast.SceneObject.SetActive(true);
        (toast.Alpha, toast.LayoutRect.AnchoredPosition) = (1, _originalPos);
        // The steps follow one another: by default 1 s rising, 0.5 s standing and 0.5 s fading, 2
        // s in all.
        sequence = new Sequence(this)
            .Then(toast.Transform.MoveYTo(_originalPos.Y + jumpHeight, jumpDuration, Ease.OutQuad))
            .ThenWait(displayTime)
            .Then(toast.FadeTo(0, fadeTime))
            .OnComplete(() => toast.Hidden());
    }
}
