namespace Nestwick.Tests;

public sealed partial class GameHost
{
    public GameplayManager Gameplay => GameplayManager.Instance;

    public Room Room => Gameplay.CurrentZoom;

    public PanelInGame Hud => Panel<PanelInGame>();

    public float TimeLeft => TimeManager.Instance.timeRemaining;

    public bool IsTellingStory => StoryManager.Instance.btnNext.IsLive;

    public ButtonBooster Booster(EBoosterType type) => Hud.btnsBooster.Single(button => button.Type == type);

    /// <summary>Taps through the lines that are being told, if any.</summary>
    public void SkipStory()
    {
        RunUntil(
            () =>
            {
                if (IsTellingStory)
                {
                    this.Tap(StoryManager.Instance.btnNext);
                }

                return !IsTellingStory;
            },
            withinSeconds: 5);
    }

    /// <summary>Takes a level that has just started as far as its first loose item.</summary>
    public void BeginPlay()
    {
        SkipStory();
        Run(1.5);
        Unpack();
    }

    /// <summary>Taps the box, and waits for what comes out to land.</summary>
    public Item Unpack()
    {
        var loose = Room.UnplacedItems.Count;
        this.Tap(MiddleOf(Room.Box));
        RunUntil(() => Room.UnplacedItems.Count > loose, withinSeconds: 5);
        return Room.UnplacedItems[^1];
    }

    /// <summary>Drags an item to a free place of its own, or waste to the bin, and lets it settle.</summary>
    public void Place(Item item)
    {
        Carry(item, Room.FirstFreeTarget(item)!.targetPosition);
        this.Release();
        Run(0.25);
    }

    /// <summary>Picks an item up and holds it over a point of the world, without letting go.</summary>
    public void Carry(Item item, Vector2 point)
    {
        var grip = MiddleOf(item);
        var place = Camera.Main!.WorldToScreen(point);
        this.Press(grip);
        this.GlideTo(grip + place - ScriptedInput.ScreenPointOf(item), seconds: 0.1);
        Run(0.2);

        // A small item is lifted clear of the pointer, which then has to make up for it.
        this.GlideTo(Input.Mouse.Position + place - ScriptedInput.ScreenPointOf(item), seconds: 0.05);
        Run(0.2);
    }

    /// <summary>Bins the waste and places every item, by pointer.</summary>
    public void Furnish()
    {
        for (var moves = 0; !Room.CheckWin(); moves++)
        {
            Assert.True(moves < 200, "The room can't be finished.");
            Place(Room.UnplacedItems.Concat(Room.Wastes).FirstOrDefault(item => !item.IsComplete) ?? Unpack());
        }
    }

    /// <summary>Skips the furnishing, and waits for the question that follows it.</summary>
    public PopupRenovate SkipToDecoration()
    {
        Gameplay.HandleWinPhase1();
        return WaitFor<PopupRenovate>();
    }

    /// <summary>Skips the furnishing, declines to decorate, and taps on to the reward.</summary>
    public PopupWin Win()
    {
        this.Tap(SkipToDecoration().btnNo);
        return WaitForReward();
    }

    /// <summary>Taps through the closing story of a level that has just been won.</summary>
    public PopupWin WaitForReward()
    {
        Run(0.6);
        SkipStory();
        return WaitFor<PopupWin>();
    }

    /// <summary>Runs the clock out.</summary>
    public PopupLoss Lose()
    {
        TimeManager.Instance.SetRemaingTime(0.1f);
        return WaitFor<PopupLoss>();
    }

    /// <summary>A point of the screen near an object's middle, at which no other takes the press.</summary>
    public static Vector2 MiddleOf(Component target)
    {
        var collider = target.SceneObject.Get<PolygonCollider>();
        var middle = collider.Points.Aggregate(Vector2.Add) / collider.Points.Length;
        return new[] { 0, 0.5f, 0.85f }
            .SelectMany(outwards => collider.Points.Select(corner => Vector2.Lerp(middle, corner, outwards)))
            .Select(point => Camera.Main!.WorldToScreen(target.Transform.ToWorld(point)))
            .First(point => PolygonCollider.FrontMostAt(point) == collider);
    }

    private void Enter(int level)
    {
        GameManager.Instance.SwitchScene(GameManager.EScene.Gameplay, level);
        RunUntil(IsOpen<PanelInGame>, withinSeconds: 1);
        Step();
    }
}
