namespace Nestwick;

/// <summary>Tells analytics how one attempt at a level goes.</summary>
internal sealed class LevelReporter(int level)
{
    private int reportedPhase = 1;

    /// <summary>The first start after the frontier moved is a first play, whichever level it is.</summary>
    public void ReportFirstMove()
    {
        var frontier = DataManager.Record.level;
        var isFirstPlay = GameplayManager.PreLevel < frontier;
        if (isFirstPlay)
        {
            GameplayManager.PreLevel = frontier;
        }
        else
        {
            Log.Warning("Tracking");
        }

        NestwickTracking.LogLevelStart(level, 1, isFirstPlay, "");
    }

    /// <summary>Reports, once each, the phases up to this one.</summary>
    public void ReportPhase(int phase)
    {
        while (reportedPhase < phase)
        {
            NestwickTracking.LogLevelStart(level, ++reportedPhase, false, "");
        }
    }

    public void ReportEnd(EGameplayState result, int playTime)
    {
        var boosters = NestwickTracking.UseBoosterCount;
        NestwickTracking.LogLevelEnd(level, 0, playTime, result == EGameplayState.Win, boosters);
        Log.Warning($"{level} - {playTime} - {result} - {boosters}");
    }
}
