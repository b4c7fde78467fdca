/*
 * Keeps one mutable record of the current attempt, which other services read through
 * levelPlayData. Initialize binds a handler to each event. A start or a continue swaps in a new
 * record through BeginAttempt, phases and boosters update it in place, and a win or getting stuck
 * stamps its end through EndAttempt.
 */
namespace Velmo.Framework.Systems;

/// <summary>Follows the level events, and keeps the record of the current attempt.</summary>
public class GameplayAnalyticsService : VelmoServiceSo, IServiceInitialize
{
    public Service<UserDataService> userDataService = new();
    public LevelplayData levelPlayData = new();

    private readonly IntDataPref lastLevelPlay = new("LastLevelPlay");

    public virtual void Initialize()
    {
        // Gives readers a mode and the saved level before any level has started.
        levelPlayData = new() { gameMode = GameMode.Classic, level = userDataService.Required.GetLevel(GameMode.Classic) };
        _ = new EventBinding<LevelStartedEvent>(OnStartLevel);
        _ = new EventBinding<PhaseStartedEvent>(OnStartPhase);
        _ = new EventBinding<LevelEndedEvent>(OnEndLevel);
        _ = new EventBinding<LevelStuckEvent>(OnLevelStuck);
        _ = new EventBinding<LevelContinueEvent>(OnPlayContinue);
        _ = new EventBinding<UseBoosterEvent>(OnUseBooster);
    }

    /// <summary>
    /// isFirstPlay is worked out before BeginAttempt overwrites lastLevelPlay; in the other order
    /// it would be false every time.
    /// </summary>
    public virtual void OnStartLevel(LevelStartedEvent started) => BeginAttempt(new()
    {
        gameMode = started.gameMode,
        level = started.level,
        isFirstPlay = lastLevelPlay.Value != started.level,
    });

    public virtual void OnStartPhase(PhaseStartedEvent started) => levelPlayData.phase = started.phase;

    public virtual void OnEndLevel(LevelEndedEvent ended)
    {
        // A failed end leaves the record as it stands, including what OnLevelStuck wrote.
        if (ended.success)
        {
            EndAttempt(isWin: true);
        }
    }

    public virtual void OnLevelStuck(LevelStuckEvent stuck)
    {
        levelPlayData.loseCause = stuck.cause;
        levelPlayData.stuckCount++;
        EndAttempt(isWin: false);
    }

    /// <summary>
    /// The fresh record puts phase and the booster count back to zero, and leaves isFirstPlay
    /// false.
    /// </summary>
    public virtual void OnPlayContinue(LevelContinueEvent continued) =>
        BeginAttempt(new() { gameMode = continued.gameMode, level = continued.level, contineWith = continued.by });

    public virtual void OnUseBooster(UseBoosterEvent used) => levelPlayData.useBoosterCount++;

    private void BeginAttempt(LevelplayData attempt)
    {
        attempt.timeStartLevel = Clock.Time;
        lastLevelPlay.Value = attempt.level;
        levelPlayData = attempt;
    }

    private void EndAttempt(bool isWin) => (levelPlayData.timeEndLevel, levelPlayData.isWin) = (Clock.Time, isWin);
}
