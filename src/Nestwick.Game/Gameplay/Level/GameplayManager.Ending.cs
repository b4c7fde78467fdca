namespace Nestwick;

public sealed partial class GameplayManager
{
    /// <summary>Seconds of real time between the win and the story's closing lines.</summary>
    private const float WinPause = 0.5f;

    /// <summary>The furnishing is over: the clock never runs again, and the question has come or is coming.</summary>
    private bool _isFurnished;

    /// <summary>This win has moved the frontier on, from the moment the room was full.</summary>
    private bool _hasUnlockedLevel;

    /// <summary>The reward screen has come, and with it the news of the next level.</summary>
    private bool _isRewardOffered;

    /// <summary>
    /// The frontier that analytics hears of. A full room raises the saved one at once, so that no way of ending the game
    /// loses the win; but until the reward screen comes the player is still on the level, and is reported on the frontier
    /// as it stood while it was played.
    /// </summary>
    public int ReportedFrontier => DataManager.Record.level - (_hasUnlockedLevel && !_isRewardOffered ? 1 : 0);

    public void CheckWin()
    {
        if (CurrentZoom.CheckWin())
        {
            HandleWinPhase1();
        }
    }

    /// <summary>Ends the furnishing and offers the decoration. When time has run out, that waits for the continue.</summary>
    public void HandleWinPhase1()
    {
        if (_isFurnished || HasResult)
        {
            return;
        }

        _isFurnished = true;
        KeepWin();
        TimeManager.Instance.SetPauseTime(true);
        PutBoostersAway();
        PanelManager.Instance.ClosePanel<BlackOverlay>();
        CameraController.Main.EffectRenovate(OfferDecoration);
    }

    /// <summary>Opens the decoration picker for the spot in <paramref name="uiData"/>, or closes it.</summary>
    public void SwitchMode(EGameModeType mode, UIData? uiData = null)
    {
        Mode = mode;
        if (mode == EGameModeType.Main)
        {
            PanelManager.Instance.ClosePanel<UIDecorateSelector>();
        }
        else if (uiData is not null)
        {
            PanelManager.Instance.OpenPanel<UIDecorateSelector>(uiData);
        }
    }

    /// <summary>Wins the level if every spot has been given a look.</summary>
    public void CheckCompletePhase1()
    {
        if (_isFurnished && CurrentZoom.CheckCompletePhase1())
        {
            CompletePhase(0);
        }
    }

    /// <summary>Ticks the progress bar: phase 0 is the decoration, which wins the level; any other is the win itself.</summary>
    public void CompletePhase(int phase)
    {
        if (phase == 0)
        {
            PanelInGame.Current.gameProcessBar.CompletePhase1();
            SetResult(EGameplayState.Win);
        }
        else
        {
            PanelInGame.Current.gameProcessBar.CompletePhase2();
        }
    }

    /// <summary>Wins or loses the level, unless it has a result already.</summary>
    public void SetResult(EGameplayState state)
    {
        if (HasResult)
        {
            return;
        }

        TimeManager.Instance.SetPauseTime(true);
        State = state;
        PutBoostersAway();
        if (state == EGameplayState.Win)
        {
            Celebrate();
            warmer.GetReadyFor(currentLevel + 1);
        }
        else if (state == EGameplayState.Loss)
        {
            PlayJingle(KeySound.Loss);
            PanelManager.Instance.OpenPanel<PopupLoss>();

            // A win was reported when it was kept.
            _reporter.ReportEnd(state, PlayTime);
        }
    }

    /// <summary>Pulls back from the finished room and offers the reward, saying whether the win opened the next level.</summary>
    public void OnWinPopup()
    {
        PlayJingle(KeySound.Win);
        CameraController.Main.EffectEndWin(() =>
        {
            _isRewardOffered = true;
            Log.Warning("OpenPopupWin");
            PanelManager.Instance.OpenPanel<PopupWin>(new UIData().Add(PopupComplete.UNLOCK_LEVEL_KEY, _hasUnlockedLevel));
        });
    }

    private static void PutBoostersAway()
    {
        EffectManager.Instance.HideFreezeEffect();
        PanelManager.Instance.ClosePanel<PopupBooster>();
    }

    private static void PlayJingle(KeySound jingle)
    {
        SoundManager.Instance.StopMusic();
        SoundManager.Instance.PlaySound(jingle);
    }

    private static int PlayTime => (int)TimeManager.Instance.GetPlayTime();

    // The room is won the moment it is full. Whatever ends the game from here on, before the reward is paid or while it is,
    // the books are those of a win played through: the next level open, the level's losses forgotten, the reward owed and
    // the end reported. It is all saved now, once, and in one save; the clock has stopped for good, and no booster can be
    // used any more, so the end is reported as it will stand.
    private void KeepWin()
    {
        var record = DataManager.Record;
        _hasUnlockedLevel = currentLevel == record.level;
        if (_hasUnlockedLevel)
        {
            record.level = currentLevel + 1;
            record.completeLevel = Math.Max(record.completeLevel, currentLevel);
        }

        OwedReward.Owe(currentLevel, PopupWin.BaseCoin);
        LevelLosses.Set(currentLevel, 0);
        record.Save();
        _reporter.ReportEnd(EGameplayState.Win, PlayTime);
    }

    private void OfferDecoration()
    {
        PanelInGame.Current.HideBooster();

        // A player who left by the pause menu while the camera leaned in has had the win already, and no question.
        if (HasResult)
        {
            return;
        }

        CurrentZoom.ShowSelector();
        if (CurrentZoom.CheckMode())
        {
            PanelManager.Instance.OpenPanel<PopupRenovate>();
        }
        else
        {
            SetResult(EGameplayState.Win);
        }
    }

    private void Celebrate()
    {
        // A hand that pointed at a spot would go on pointing where the spots were, through the story and the reward.
        CurrentZoom.HideSelector();
        TutorialManager.Instance.StopTut();
        CurrentZoom.PlayAnimCharacter(before: false);
        CompletePhase(1);
        CameraController.Main.BlockEverything();
        CurrentZoom.After(WinPause, () =>
        {
            // A popup that still lies over the room keeps it shielded until the popup goes.
            CameraController.Main.BlockClick(IsHeld);
            StoryManager.Instance.Next();
        }).InRealTime();
    }
}
