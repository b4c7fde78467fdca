namespace Nestwick;

/// <summary>A popup over a level. While it is open, the level's clock stands and the room takes no taps.</summary>
public abstract class LevelPopup : GamePopup
{
    protected static GameplayManager Gameplay => GameplayManager.Instance;

    protected static PlayerData Record => DataManager.Record;

    protected override void OnOpened() => Gameplay.Hold(this);

    protected override void OnClosing() => Gameplay.Release(this);
}

/// <summary>A popup that follows a win or a loss. The result stopped the music; closing the popup brings it back.</summary>
public abstract class ResultPopup : LevelPopup
{
    /// <summary>How often the current level was given up since it was last won.</summary>
    protected static int Losses
    {
        get => LevelLosses.Of(Gameplay.currentLevel);
        set => LevelLosses.Set(Gameplay.currentLevel, value);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        SoundManager.Instance.PlayMusic(KeySound.Ingame);
    }

    protected void StartLevelAndClose(int level)
    {
        Gameplay.StartLevel(level);
        Close();
    }
}
