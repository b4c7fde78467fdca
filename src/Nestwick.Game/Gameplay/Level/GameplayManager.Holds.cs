using Velmo.Framework.Templates;

namespace Nestwick;

public sealed partial class GameplayManager
{
    /// <summary>
    /// What holds the level still. Popups over the level close in any order, so the level goes on only when the last of them
    /// lets go.
    /// </summary>
    private readonly HashSet<object> holders = [];

    /// <summary>Whether a popup holds the level still.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>Whether the room is full or the level has its result: from then on it is being ended, not played.</summary>
    public bool IsDecided => _isFurnished || HasResult;

    /// <summary>Whether the player's hand may move things in the room: the level is in play and nothing lies over it.</summary>
    public bool TakesMoves => State is EGameplayState.Start or EGameplayState.Play && !_isFurnished && !IsCovered;

    /// <summary>Whether a popup, or the notice of an ad break, has the screen. Not every one of them holds the level.</summary>
    private static bool IsCovered => PanelManager.Instance.GetTopScreen() is GamePopup or PopupAdsBreakBase;

    /// <summary>Stops the clock and keeps taps from the room while <paramref name="holder"/> lies over the level.</summary>
    public void Hold(object holder)
    {
        if (!holders.Add(holder))
        {
            return;
        }

        TimeManager.Instance.SetPauseTime(true);
        ShieldRoom(true);
        if (State != EGameplayState.Pause && !HasResult)
        {
            (_preState, State) = (State, EGameplayState.Pause);
        }
    }

    /// <summary>Lets the level go on, unless something else still holds it.</summary>
    public void Release(object holder)
    {
        if (!holders.Remove(holder) || IsHeld)
        {
            return;
        }

        ShieldRoom(false);
        if (State == EGameplayState.Pause)
        {
            State = _preState;
            ResumeClock();
        }
    }

    /// <summary>
    /// Whether the room under <paramref name="holder"/> is finished, whether before the popup came or while it lay there. A
    /// player who then asks to leave must not leave the win behind: it was counted when the room filled, and is told and paid
    /// first.
    /// </summary>
    public bool IsWonUnder(object holder) => _isFurnished && holders.Contains(holder);

    /// <summary>Takes a finished room on to its win, unless the question about decorating it is still open.</summary>
    public void GoOnToWin()
    {
        if (_isFurnished && !HasResult && Panels.Find<PopupRenovate>() is null)
        {
            // The decoration under way is given up, as when the question is declined.
            SwitchMode(EGameModeType.Main);
            SetResult(EGameplayState.Win);
        }
    }

    // A popup left over the level that ends, such as a pause menu under its win, would stand over the next one. The no-ads
    // offer holds nothing, but a room finished under it leaves it there all the same.
    private void CloseWhatLiesOverLastLevel()
    {
        foreach (var view in holders.OfType<View>().ToList())
        {
            view.Close();
        }

        holders.Clear();
        Panels.Find<PopupNoAds>()?.Close();
    }

    // A move of the level's own keeps its stronger shield until it ends, whatever popups come and go meanwhile.
    private static void ShieldRoom(bool shielded)
    {
        if (!CameraController.Main.IsMoving)
        {
            CameraController.Main.BlockClick(shielded);
        }
    }
}
