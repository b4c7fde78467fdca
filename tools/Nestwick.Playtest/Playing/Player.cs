namespace Nestwick.Playtest;

/// <summary>
/// Plays as a calm person would: looks at the screen, and does the one sensible thing that it offers. Nothing is remembered
/// from turn to turn, so it can take over a game in any state.
/// </summary>
internal sealed class Player(Hand hand)
{
    private const float ReadingSeconds = 0.6f;
    private const float LongestLevel = 1200;

    private readonly Mover mover = new(hand);

    /// <summary>The level to pick from the list; the frontier, unless one is given.</summary>
    public int? WantedLevel { get; set; }

    /// <summary>Plays on until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, string what)
    {
        for (var limit = hand.Seconds + LongestLevel; !condition(); TakeTurn())
        {
            if (hand.Seconds > limit)
            {
                throw new PlaytestFailure($"never got to {what}: {Sight.Summary}");
            }
        }
    }

    public void TakeTurn()
    {
        if (Sight.Ad is { } ad)
        {
            Choose(ad.HasPlayedOut ? ad.ContinueButton : null);
        }
        else if (Sight.TopPanel is UISelectLevel home)
        {
            PickLevel(home);
        }
        else if (AnswersTo(Sight.TopPanel) is { } answers)
        {
            Choose(answers.FirstOrDefault(Sight.CanTap));
        }
        else if (Sight.IsTellingStory)
        {
            Choose(StoryManager.Instance.btnNext);
        }
        else if (Sight.Level is { State: not (EGameplayState.Win or EGameplayState.Loss) } level)
        {
            mover.WorkOn(level.CurrentZoom);
        }
        else
        {
            hand.Wait();
        }
    }

    /// <summary>The buttons that lead on from a panel, the best first; nothing for a panel that asks no question.</summary>
    private static IEnumerable<Button>? AnswersTo(View? panel)
    {
        var level = Sight.Level?.currentLevel ?? 0;
        var videos = GameAds.Service.IsVideoAdsReady();
        return panel switch
        {
            PopupRenovate question => [question.btnYes],
            PopupWin reward => [videos && level % 3 == 0 ? reward.btnAds : reward.btnCoin],
            PopupComplete complete => [level % 4 == 0 ? complete.btnHome : complete.btnNext],
            PopupLoss offer => [offer.btnUseCoin, videos ? offer.btnUseFree : offer.btnsClose[0]],
            PopupBroken broken => [broken.btnRetry],
            GamePopup popup => popup.btnsClose,
            PanelShop shop => shop.btnsClose,
            UIDecorateSelector { DecorateSelector.IsComplete: true } picker => picker.btnClose,
            UIDecorateSelector picker => [picker.btnsSelectItem[videos ? level % picker.btnsSelectItem.Length : 0].button],
            _ => null,
        };
    }

    private void Choose(Button? button)
    {
        hand.Wait(ReadingSeconds);
        if (button is not null && Sight.CanTap(button))
        {
            hand.Tap(button);
        }
    }

    private void PickLevel(UISelectLevel home)
    {
        var card = home.listButon[Math.Min(WantedLevel ?? DataManager.Record.level, home.listButon.Count) - 1].btn;
        if (card.IsUsable && !Sight.CanTap(card))
        {
            hand.MoveTo(Screen.Bounds.Centre);
            hand.Scroll(ScriptedInput.ScreenPointOf(card).Y > Screen.Bounds.Centre.Y ? 2 : -2);
        }

        Choose(card);
    }
}
