/*
 * Both answers close the popup, and they differ in what they tell the game: declining reports a
 * win to Gameplay, while accepting only sets IsRenovate on the tutorial manager.
 */
namespace Nestwick;

/// <summary>Asks, once the room is full, whether to decorate it. Declining wins the level there and then.</summary>
public sealed class PopupRenovate : LevelPopup
{
    public Button btnNo = null!;
    public Button btnYes = null!;

    public static PopupRenovate Build()
    {
        var popup = new PopupRenovate { btnsClose = [Ui.CloseButton()] };
        return Ui.Popup(
            popup,
            "All unpacked!",
            Ui.Showcase(Ui.Badge(Theme.Lilac, 250, Ui.Icon(Icons.Brush, 180)).With(new IdleMotion { Rock = 6 }), 340),
            Ui.Paragraph("Everything is in its place.\nWould you like to decorate?"),
            Ui.Row(
                popup.btnNo = Ui.Button("Not now", Theme.Sky, 320),
                popup.btnYes = Ui.Button("Decorate", Theme.Leaf, 424, Icons.Brush)));
    }

    public override void OnSetup()
    {
        base.OnSetup();
        // Shares the close handler, so that turning the offer down has one path, and it ends in
        // the win.
        btnNo.OnTap(OnCloseButton, KeySound.ButtonClose);
        btnYes.OnTap(Decorate);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
    }

    protected override void OnCloseButton()
    {
        Close();
        Gameplay.SetResult(EGameplayState.Win);
    }

    private void Decorate()
    {
        // No result is set on this path, so the level is not won from here; the flag alone carries
        // the player's choice on.
        TutorialManager.Instance.IsRenovate = true;
        Close();
    }
}
