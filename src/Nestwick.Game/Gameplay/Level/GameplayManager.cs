namespace Nestwick;

/// <summary>Runs the levels of the gameplay scene: starts one, pauses it, follows its progress and ends it.</summary>
public sealed partial class GameplayManager : Singleton<GameplayManager>
{
    public NestwickSO roomSO = null!;
    public SpriteRenderer[] spritesBg = [];
    public LevelWarmer warmer = null!;

    private Room? _currentRoom;
    private LevelReporter _reporter = null!;
    private EGameplayState _preState;
    private bool _hasStartZoom;

    /// <summary>Raised at every level start, for whatever is left running from the last.</summary>
    public event Action? OnEndGame;

    /// <summary>The player's frontier at the last start that counted as a first play.</summary>
    public static int PreLevel
    {
        get => DamagedValues.GetInt("PreLevel");
        set => Prefs.SetInt("PreLevel", value);
    }

    public int currentLevel { get; private set; }

    /// <summary>The room being played.</summary>
    public Room CurrentZoom => _currentRoom ?? throw new InvalidOperationException("No level has been started.");

    public bool HasRoom => _currentRoom is not null;

    public EGameplayState State { get; private set; }

    public EGameModeType Mode { get; private set; }

    /// <summary>One for the first tap on a box, and one for everything placed by hand.</summary>
    public int CountTut { get; set; }

    /// <summary>The freeze that holds the clock, while one does.</summary>
    public BoosterFreeze? BoosterFreeze { get; set; }

    private bool HasResult => State is EGameplayState.Win or EGameplayState.Loss;

    /// <param name="level">Zero or less restarts the current one.</param>
    public void StartLevel(int level)
    {
        currentLevel = level > 0 ? level : currentLevel;

        // A full room left for another level before its reward was paid, as by a tester's jump, is paid as a launch pays it.
        OwedReward.Settle();
        CloseWhatLiesOverLastLevel();
        Clear();
        OnEndGame?.Invoke();
        PanelManager.Instance.ClosePanel<BlackOverlay>();
        DraggableItem.ResetStacking();

        var hud = PanelInGame.Current;
        hud.SetTextLevel(currentLevel);
        hud.Reset();
        Array.ForEach(spritesBg, background => background.Sprite = roomSO.GetBackgroundSprite(currentLevel));
        var room = FactoryManager.Instance.SpawnRoom(currentLevel);
        room.Init();
        SetCurrentRoom(room);

        var limit = roomSO.GetTime(currentLevel);
        TimeManager.Instance.SetPauseTime(true);
        TimeManager.Instance.SetTotalTime(limit > 0 ? limit : RoomSO.DefaultTime);
        State = EGameplayState.Start;
        ChooseGauge(hud, room);

        _hasStartZoom = false;
        TutorialManager.Instance.Init();
        StoryManager.Instance.SetInfo(currentLevel);
        _reporter = new LevelReporter(currentLevel);
        NestwickTracking.UseBoosterCount = 0;
        AdBreakController.Instance.OnStartLevel(currentLevel);
        warmer.GetReadyForRestOf(currentLevel);
    }

    /// <summary>Opens the level, once: the camera settles and the box comes.</summary>
    public void StartZoom()
    {
        if (!_hasStartZoom)
        {
            _hasStartZoom = true;
            Log.Warning("StartZoom");
            CameraController.Main.EffectStart();
            CurrentZoom.ShowBox();
        }
    }

    /// <summary>Starts the clock at the player's first move.</summary>
    public void PlayLevel()
    {
        if (!HasResult && !_isFurnished)
        {
            State = EGameplayState.Play;
            ResumeClock();
            _reporter.ReportFirstMove();
        }
    }

    /// <summary>Pausing twice is pausing once, and a result stays whatever popups come and go over it.</summary>
    /// <remarks>This is one hold among those of the popups: the level goes on when they have all let go.</remarks>
    public void SetPause(bool value)
    {
        if (value)
        {
            Hold(this);
        }
        else
        {
            Release(this);
        }
    }

    /// <summary>Goes on with a lost level, or stays paused under whatever still holds it.</summary>
    public void Continue(float seconds)
    {
        TimeManager.Instance.AddTime(seconds);
        (_preState, State) = (EGameplayState.Play, IsHeld ? EGameplayState.Pause : EGameplayState.Play);
        ResumeClock();
    }

    /// <summary>Lets the clock run, unless something still holds it: a pause, a freeze, or a room that is full.</summary>
    public void ResumeClock()
    {
        if (State == EGameplayState.Play && BoosterFreeze is null && !_isFurnished)
        {
            TimeManager.Instance.SetPauseTime(false);
        }
    }

    public void UpdateProcess()
    {
        var (placed, total) = CurrentZoom.GetProcessValue();
        PanelInGame.Current.gameProcessBar.UpdateProgress(placed, total);
        _reporter.ReportPhase(CurrentZoom.Phase);
    }

    public void SetCurrentRoom(Room room) => _currentRoom = room;

    /// <summary>Destroys the room, along with whatever of its ending was under way.</summary>
    public void Clear()
    {
        _currentRoom?.SceneObject.Destroy();
        (_currentRoom, _isFurnished, _hasUnlockedLevel, _isRewardOffered) = (null, false, false, false);
        CameraController.Main.CancelMove();
        PanelManager.Instance.ClosePanel<UIDecorateSelector>(immediately: true);
    }

    protected override void OnAwake() { }

    protected override void OnStart()
    {
        if (!RemoteFlags.IsUntimed)
        {
            TimeManager.Instance.onTimeUp += OnTimeUp;
        }
    }

    private static void ChooseGauge(PanelInGame hud, Room room)
    {
        hud.ShowProgressBar(room.CheckMode());
        hud.ShowTimeSlider(!room.CheckMode());
        if (room.CheckMode())
        {
            hud.gameProcessBar.ResetProgress();
            hud.gameProcessBar.UpdateProgress(0, room.GetProcessValue().Total);
        }
    }

    private void OnTimeUp() => SetResult(EGameplayState.Loss);
}
