using Newtonsoft.Json;
using Velmo.Sdk;

namespace Nestwick.Playtest;

/// <summary>The things that an impatient, clumsy or distracted player does, at moments of the dice's choosing.</summary>
internal sealed class Mischief
{
    /// <summary>With so few items left, the end of the room is near enough to be raced.</summary>
    public const int LastItems = 2;

    private static readonly EndingMoment[] Moments = Enum.GetValues<EndingMoment>();

    private readonly Session session;
    private readonly Invariants watch;
    private readonly Random dice;
    private readonly Action[] tricks;
    private readonly Queue<string> latest = new();
    private (EndingMoment Moment, bool Quits)? leaveAt;

    public Mischief(Session session, Invariants watch, Random dice)
    {
        this.session = session;
        this.watch = watch;
        this.dice = dice;
        (Action Trick, int Weight)[] weighted =
        [
            (ClickAnywhere, 8), (ClickAButton, 16), (RattleTheBox, 6), (UseABooster, 8), (FlingAnItem, 8), (DisturbADrag, 6),
            (TouchWithASecondFinger, 3), (TurnTheWheel, 3), (RunTheClockDown, 4), (SwitchWindows, 3), (Minimise, 3), (Stall, 2),
            (Restart, 1), (Relaunch, 1), (LeaveAtAnEnding, 3), (Look, 2), (AskForAnAd, 2),
        ];
        tricks = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Trick, entry.Weight))];
    }

    public int Count { get; private set; }

    public string Latest => string.Join(", ", latest);

    private Hand Hand => session.Hand;

    private Vector2 Anywhere => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private Vector2 AnywhereOrOutside => (Anywhere * 1.6f) - (Screen.Size * 0.3f);

    public void Do()
    {
        var trick = tricks[dice.Next(tricks.Length)];
        Remember(trick.Method.Name);
        trick();
        Dawdle(0.3f);
    }

    /// <summary>
    /// Quits and relaunches, or puts the game away and back, if the level has come to the moment of its ending that a trick
    /// waits for.
    /// </summary>
    public void LeaveIfDue()
    {
        if (leaveAt is not ({ } moment, var quits) || Ending.Now != moment)
        {
            return;
        }

        leaveAt = null;
        Remember(quits ? $"a quit at {moment}" : $"put away at {moment}");
        if (quits)
        {
            Relaunch();
        }
        else
        {
            Minimise();
        }
    }

    private void Remember(string what)
    {
        latest.Enqueue(what);
        if (++Count > 4)
        {
            latest.Dequeue();
        }
    }

    /// <summary>No-ads ends the mischief that ads do, and leaving a level keeps its ending from being reached.</summary>
    private static bool CutsTheRunShort(Button button) =>
        button == Sight.Panel<PopupNoAds>()?.btnUse
        || button.SceneObject.FindAbove<ShopItem>() is { coins: 0 }
        || (Sight.Panel<PopupSettings>() is { } settings && (button == settings.btnRestart || button == settings.btnHome));

    private void Dawdle(float atMost) => Hand.Wait(dice.NextSingle() * dice.NextSingle() * atMost);

    private T? Any<T>(IEnumerable<T>? choices)
        where T : class => choices?.ToList() is [_, ..] list ? list[dice.Next(list.Count)] : null;

    private Button? AnyButton() =>
        Any(Scenes.FindAll<Button>().Where(button => Sight.CanTap(button) && (!CutsTheRunShort(button) || dice.Next(6) == 0)));

    /// <summary>One click, or two or three faster than any animation.</summary>
    private void Click(Vector2? point)
    {
        Hand.Jump(point ?? Anywhere);
        for (var clicks = dice.Next(1, 4); clicks > 0; clicks--)
        {
            Hand.Press();
            Hand.Release();
            Dawdle(0.2f);
        }
    }

    private void Click(Button? button) => Click(button is null ? null : ScriptedInput.ScreenPointOf(button));

    private void PickUpSomething()
    {
        var room = Sight.Level?.CurrentZoom;
        var item = Any(room?.Items.Concat(room.Wastes).Where(item => item is { IsLive: true, IsComplete: false }));
        Hand.Jump((item is null ? null : Sight.GripOf(item)) ?? Anywhere);
        Hand.Press();
    }

    private void ClickAnywhere() => Click(Anywhere);

    private void ClickAButton() => Click(AnyButton());

    private void RattleTheBox() => Click(Sight.Level is { } level ? Sight.GripOf(level.CurrentZoom.Box) : null);

    private void UseABooster() => Click(Any(Sight.Panel<PanelInGame>()?.btnsBooster)?.btnBooster);

    private void FlingAnItem()
    {
        PickUpSomething();
        Hand.Jump(AnywhereOrOutside);
        Dawdle(0.5f);
        Hand.Release();
    }

    private void DisturbADrag()
    {
        PickUpSomething();
        Hand.Jump(Anywhere);
        Any<Action>([TouchWithASecondFinger, TurnTheWheel, RunTheClockDown, SwitchWindows, Minimise])!();
        Dawdle(4);
        Hand.Release();
    }

    private void TouchWithASecondFinger()
    {
        var point = AnyButton() is { } button ? ScriptedInput.ScreenPointOf(button) : Anywhere;
        session.Host.Launch.Input.Press(point, pointer: 1);
        Dawdle(0.2f);
        session.Host.Launch.Input.Release(point, pointer: 1);
    }

    private void TurnTheWheel() => Hand.Scroll(dice.Next(-5, 6));

    // Sitting the clock out would take a whole run, and would never race the last item to its place.
    private void RunTheClockDown()
    {
        if (Sight.Level is { State: EGameplayState.Play } && (Sight.ItemsLeft <= LastItems || dice.Next(4) == 0))
        {
            TimeManager.Instance.SetRemaingTime(Math.Min(TimeManager.Instance.timeRemaining, 0.05f + (3 * dice.NextSingle())));
        }
    }

    private void SwitchWindows()
    {
        session.Host.SetFocus(false);
        Dawdle(5);
        session.Host.SetFocus(true);
    }

    private void Minimise()
    {
        session.Host.SetMinimised(true);
        session.Host.Stall(400 * Math.Pow(dice.NextDouble(), 4));
        session.Host.SetMinimised(false);
    }

    private void Stall() => session.Host.Stall(5 * dice.NextDouble());

    // Nothing else in a run draws, and drawing can fail as well.
    private void Look() => session.Host.Photograph(scale: 0.1f).Dispose();

    // The game asks for ads at a few moments; these come at any, and the invariants see that each is answered as promised.
    private void AskForAnAd()
    {
        if (Sight.Record is not { } record)
        {
            return;
        }

        if (dice.Next(3) == 0)
        {
            GameAds.Service.ShowVideoAds(watch.Promise("a video's reward", mustRun: false), "monkey");
            return;
        }

        var log = new VelmoLogShowInterstitial { level = record.level, placement = "monkey" };
        var continuation = watch.Promise("an interstitial's continuation", mustRun: true);
        GameAds.Service.ShowInterstitial(log, isOnFocus: dice.Next(2) == 0, conditionLevel: false, actionAfterAds: continuation);
    }

    private void Restart()
    {
        Hand.Tap(Sight.Panel<PanelInGame>() is { } hud ? ScriptedInput.ScreenPointOf(hud.btnPause) : Anywhere);
        Dawdle(1);
        Click(Sight.Panel<PopupSettings>()?.btnRestart);
    }

    // Waits for the moment, over as many rooms as that takes: the ending is where leaving can lose or repeat the most. A
    // game put away is saved and paused there, and must go on as if it never was.
    private void LeaveAtAnEnding() => leaveAt = (Moments[dice.Next(Moments.Length)], Quits: dice.Next(3) != 0);

    private void Relaunch()
    {
        var before = Sight.Record;
        session.Host.Relaunch();

        // A room won before the game closed, whose reward was not paid, has it paid by the next launch.
        var owed = OwedReward.Coins;
        NestwickApp.Start();
        if (before is not null)
        {
            Hand.WaitUntil(() => Sight.Record is not null, "the home screen");
            before.coin = int.CreateSaturating((long)before.coin + owed);
            var left = JsonConvert.SerializeObject(before);
            var found = JsonConvert.SerializeObject(Sight.Record);
            PlaytestFailure.Unless(left == found, $"a relaunch turned {left} into {found}");
        }
    }
}
