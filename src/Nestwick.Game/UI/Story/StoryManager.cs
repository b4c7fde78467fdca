namespace Nestwick;

/// <summary>Tells a level's lines, before play and after a win, and hands control back to the level when they end.</summary>
public sealed class StoryManager : Singleton<StoryManager>
{
    public UIDialogue dialogue = null!;
    public UIDialogue dialogueWithAvatar = null!;
    public Image blockUI = null!;

    /// <summary>It covers the whole screen.</summary>
    public Button btnNext = null!;

    private IReadOnlyList<StoryData> _storyDataList = [];
    private int currentIdx;
    private PanelStory? _panelStory;

    public static StoryManager Build()
    {
        var story = new StoryManager();
        return Ui.Layer(
            nameof(StoryManager),
            story.blockUI = Widgets.Fill(Color.Clear).Stretched().Hidden(),
            story.dialogue = UIDialogue.Build(withAvatar: false).Hidden(),
            story.dialogueWithAvatar = UIDialogue.Build(withAvatar: true).Hidden(),
            story.btnNext = Ui.Hotspot("Next").Stretched().Hidden()).Attach(story);
    }

    public void SetInfo(int level)
    {
        (_storyDataList, currentIdx) = (SOManager.Require<NestwickSO>().GetStory(level), 0);

        // The dialogue joins the backdrop's panel: over the HUD, and under any popup that opens later.
        _panelStory ??= PanelManager.Instance.OpenPanel<PanelStory>().Holding(this);
        blockUI.SceneObject.SetActive(true);

        // A line left over from the last level would swallow the first step.
        FinishTyping();
        Next();
    }

    /// <summary>Shows the rest of the line that is being typed, or else the next line, or else ends the story for now.</summary>
    public void Next()
    {
        if (!dialogue.CheckFull() || !dialogueWithAvatar.CheckFull())
        {
            FinishTyping();
            return;
        }

        var state = GameplayManager.Instance.State;
        var hasLine = currentIdx < _storyDataList.Count && _storyDataList[currentIdx].isBefore == (state == EGameplayState.Start);
        if (hasLine)
        {
            ActiveStory(true);
            ShowDialogue();
            currentIdx++;
        }
        else if (state is EGameplayState.Start or EGameplayState.Win)
        {
            CloseStory();
            if (state == EGameplayState.Win)
            {
                GameplayManager.Instance.OnWinPopup();
            }
        }
    }

    public void ShowDialogue()
    {
        var line = _storyDataList[currentIdx];
        if (!line.isBefore)
        {
            Log.Info("Show StoryEnd");
        }

        dialogueWithAvatar.SceneObject.SetActive(line.isShowAvatar);
        dialogue.SceneObject.SetActive(!line.isShowAvatar);
        ShowPanelStory(line.isShowPanelStory);
        (line.isShowAvatar ? dialogueWithAvatar : dialogue).SetInfo(line);
    }

    /// <summary>Shows or hides the backdrop. Without it the room is in view, so the level's opening begins.</summary>
    public void ShowPanelStory(bool show)
    {
        _panelStory?.Show(show);
        if (!show)
        {
            SoundManager.Instance.StopSound();
            GameplayManager.Instance.StartZoom();
            SoundManager.Instance.PlayMusic(KeySound.Ingame);
        }
    }

    public void ActiveStory(bool active) => btnNext.SceneObject.SetActive(active);

    protected override void OnAwake() => btnNext.Clicked += Next;

    private void FinishTyping()
    {
        dialogue.SetFull(true);
        dialogueWithAvatar.SetFull(true);
    }

    private void CloseStory()
    {
        ShowPanelStory(false);
        dialogue.Hidden();
        dialogueWithAvatar.Hidden();
        blockUI.Hidden();
        ActiveStory(false);
    }
}
