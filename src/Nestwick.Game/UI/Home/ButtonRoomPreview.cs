/*
 * Shows how one level stands against the level in the player's record, and starts it on a press.
 * SetInfo ties the card to a level, and UpdateInfo reads the record afresh. Nothing here follows
 * the record by itself, so UISelectLevel calls UpdateInfo on its cards each time it opens.
 */
namespace Nestwick;

/// <summary>A level's card on the home screen.</summary>
public sealed partial class ButtonRoomPreview : Component
{
    public Button btn = null!;
    public Image imgRoom = null!;
    public SceneObject objLock = null!;
    public Label textLevel = null!;
    public Image imgNew = null!;

    /// <summary>Points out the level to play next.</summary>
    public SceneObject objNext = null!;

    public SceneObject objDone = null!;

    private int _level;

    /// <summary>
    /// With the record at level 5, card 4 is done, card 5 is next and card 6 is locked.
    /// </summary>
    private bool IsLocked => DataManager.Record.level < _level;

    public void SetInfo(int level)
    {
        _level = level;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var rooms = SOManager.Require<NestwickSO>();
        imgRoom.Sprite = rooms.GetRoomPreview(_level);
        // The ribbon needs both conditions, so it goes as soon as the level is unlocked.
        imgNew.SceneObject.SetActive(IsLocked && _level >= rooms.newLevelFrom);
        objLock.SetActive(IsLocked);
        objNext.SetActive(_level == DataManager.Record.level);
        objDone.SetActive(_level < DataManager.Record.level);
        textLevel.Text = $"{_level}";
        Transform.KillTweens();
    }

    public void OnClick()
    {
        if (IsLocked)
        {
            PanelLog.Notify("Please complete the previous level first!");
            SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
            return;
        }

        // Turned off before the switch, so that a second press can't ask for the scene again.
        btn.Interactable = false;
        GameManager.Instance.SwitchScene(GameManager.EScene.Gameplay, _level);
        SoundManager.Instance.PlaySound(KeySound.ButtonPlay);
    }

    protected override void OnCreate() => btn.Clicked += OnClick;
}
