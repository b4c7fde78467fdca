/*
 * Wires the switches, which toggle and repaint themselves, and refreshes them on opening. SetInfo
 * turns the popup into a pause menu by holding the level, and OnClosing releases it. Restart and
 * home both go through LeaveLevel, which looks for a finished room before and after the
 * interstitial. Enough taps on the invisible button uncover a field, and the right code typed
 * there opens the cheat panel.
 */
namespace Nestwick;

/// <summary>The sound, music and vibration switches; during a level it is also the pause menu.</summary>
public sealed partial class PopupSettings : GamePopup
{
    private const int TapsToShowCheatInput = 11;
    private const string Placement = "pause";

    public Button btnRestart = null!;
    public Button btnHome = null!;

    /// <summary>Invisible, over the title.</summary>
    public Button btnCheat = null!;

    public TextField inputCheat = null!;
    public Button btnPolicy = null!;
    public ComponentSetings[] componentSets = [];

    /// <summary>Holds the restart and home buttons.</summary>
    public SceneObject objLevelButtons = null!;

    private int _countCheat;
    /// <summary>
    /// Tells OnClosing whether SetInfo took a hold that has to be released.
    /// </summary>
    private bool _isPlaying;

    private static string PolicyAddress => App.Settings.Get("privacyPolicy", "");

    public override void OnSetup()
    {
        base.OnSetup();
        btnRestart.OnTap(OnButtonRestart, KeySound.ButtonPlay);
        btnHome.Clicked += OnButtonHome;
        btnPolicy.OnTap(() => App.OpenLink(PolicyAddress));
        // A link without an address would lead nowhere, so it is hidden; this is decided once, at
        // setup.
        btnPolicy.SceneObject.SetActive(PolicyAddress.Length > 0);
        // The count rises before it is compared, so the field appears on the eleventh tap since
        // opening and stays for further ones.
        btnCheat.Clicked += () => inputCheat.SceneObject.SetActive(++_countCheat >= TapsToShowCheatInput);
        inputCheat.Changed += OnCheatTyped;
        foreach (var row in componentSets)
        {
            row.btn.Clicked += row.Toggle;
        }
    }

    /// <summary>Call it right after opening.</summary>
    public void SetInfo(bool inGameplay)
    {
        _isPlaying = inGameplay;
        objLevelButtons.SetActive(inGameplay);
        if (inGameplay)
        {
            HoldLevel(true);
        }
    }

    protected override void OnOpened()
    {
        Log.Info($"Screen {Screen.Height}/{Screen.Width}");
        // A setting can change while the popup is closed, as PanelCheat sets the vibration, so the
        // rows are repainted at each opening.
        Array.ForEach(componentSets, row => row.Refresh());
        _countCheat = 0;
        inputCheat.Hidden();
        SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
    }

    protected override void OnClosing()
    {
        if (_isPlaying)
        {
            HoldLevel(false);
        }
    }

    /// <summary>
    /// The popup names itself as the holder, so Hold, Release and IsWonUnder must all get this same
    /// object.
    /// </summary>
    private void HoldLevel(bool held)
    {
        if (held)
        {
            GameplayManager.Instance.Hold(this);
        }
        else
        {
            GameplayManager.Instance.Release(this);
        }
    }

    private void OnButtonRestart()
    {
        Log.Info(nameof(OnButtonRestart));
        LeaveLevel(() => GameplayManager.Instance.StartLevel(0));
    }

    private void OnButtonHome() => LeaveLevel(() =>
    {
        GameManager.GoHome();
        SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
    });

    /// <summary>Closes, and leaves the level after an interstitial; but a room finished meanwhile is won instead.</summary>
    private void LeaveLevel(Action leave)
    {
        if (GameplayManager.Instance.IsWonUnder(this))
        {
            CloseForTheWin();
            return;
        }

        AfterInterstitial(DataManager.Record.level, Placement, () =>
        {
            // Asked again, because the room may have been finished since the tap; without this, a
            // finished room would be restarted or left instead of won.
            if (GameplayManager.Instance.IsWonUnder(this))
            {
                CloseForTheWin();
            }
            else
            {
                Close();
                leave();
            }
        });
    }

    private void CloseForTheWin()
    {
        // Closing comes first, since OnClosing is where this popup gives up its hold on the level.
        Close();
        GameplayManager.Instance.GoOnToWin();
    }

    // With no code set, an emptied field would match.
    private void OnCheatTyped(string text)
    {
        if (text.Length > 0 && text == App.Settings.Get("cheatCode", ""))
        {
            CheatManager.OpenPanel();
            Close();
        }
    }
}
