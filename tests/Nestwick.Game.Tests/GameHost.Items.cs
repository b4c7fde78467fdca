namespace Nestwick.Tests;

public sealed partial class GameHost
{
    /// <summary>A level that is played in a made-up room and without a story, with the box ready for its first tap.</summary>
    internal static GameHost ReadyIn(TestRoom room, int level = 2, GameSetup? setup = null) => Start(setup, game =>
    {
        game.ReachHome(level);
        var (levels, plan) = (SOManager.Require<NestwickSO>(), room.Plan());
        levels.roomTemplates[levels.GetId(level)] = new Template<Room>(() => new RoomBuilder(plan).Build());
        levels.GetStory(level).Clear();
        game.Enter(level);
        game.Run(1.5);
    });

    /// <summary>Where in the world one of the places of an item's zone is.</summary>
    public static Vector2 PlaceOf(Item item, int index = 0) => item.Room.GetTargetInfo(item.TargetZoneId)[index].targetPosition;

    public static int OpenCount<T>()
        where T : View => Scenes.FindAll<T>().Count();

    /// <summary>Starts the level over, and waits for its box.</summary>
    public void RestartLevel()
    {
        Gameplay.StartLevel(0);
        Run(1.5);
    }

    /// <summary>Empties the box.</summary>
    public List<Item> UnpackAll() => [.. Enumerable.Range(0, Room.Items.Count(item => !item.IsReleased)).Select(_ => Unpack())];

    public void PickUp(Item item) => this.Press(MiddleOf(item));

    /// <summary>Carries an item that is not lifted to a point of the world, and lets go.</summary>
    public void DropAt(Item item, Vector2 point)
    {
        var way = Camera.Main!.WorldToScreen(point) - ScriptedInput.ScreenPointOf(item);
        this.Drag(MiddleOf(item), MiddleOf(item) + way, seconds: 0.1);
    }

    public void UseBooster(EBoosterType type) => this.Tap(Booster(type).btnBooster);

    /// <summary>
    /// In a room of two items, places the first and sends the second home by a hint that lands just after the time is up,
    /// so that the room is full under the out-of-time popup.
    /// </summary>
    public void FillTheRoomAsTimeRunsOut()
    {
        Place(Unpack());
        Unpack();
        UseBooster(EBoosterType.Hint);
        TimeManager.Instance.SetRemaingTime(0.5f);
        Run(5);
    }
}
