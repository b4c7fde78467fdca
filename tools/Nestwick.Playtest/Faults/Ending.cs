namespace Nestwick.Playtest;

/// <summary>The moments of a level's ending, from the full room to its paid reward. A quit at any must lose nothing.</summary>
internal enum EndingMoment
{
    /// <summary>The room is full, and the camera leans in on it.</summary>
    LeaningIn,

    /// <summary>"Decorate?" is asked.</summary>
    Question,

    /// <summary>The spots are out, and the player gives them their looks.</summary>
    Decorating,

    /// <summary>The story's closing lines.</summary>
    Story,

    /// <summary>The reward screen, before a reward is chosen.</summary>
    Reward,

    /// <summary>The reward screen counts the coins in.</summary>
    Counting,
}

/// <summary>Tells, from what is on the screen, which moment of its ending the level is at.</summary>
internal static class Ending
{
    public static EndingMoment? Now => Sight.Level is not { } level ? null
        : level.State == EGameplayState.Win ? AfterTheWin()
        : level.State == EGameplayState.Loss || !level.CurrentZoom.CheckWin() ? null
        : Sight.TopPanel is PopupRenovate ? EndingMoment.Question
        : Array.Exists(level.CurrentZoom.selectors, spot => spot.IsLive) ? EndingMoment.Decorating
        : EndingMoment.LeaningIn;

    // Between these the camera pulls back, which is no moment of its own.
    private static EndingMoment? AfterTheWin() => Sight.IsTellingStory ? EndingMoment.Story
        : Sight.Panel<PopupWin>() is not { } reward ? null
        : reward.btnCoin.Interactable ? EndingMoment.Reward
        : EndingMoment.Counting;
}
