using Velmo.LocalServices;

namespace Nestwick.Playtest;

/// <summary>What a player can see of the game. It only reads, and never makes a manager that isn't there.</summary>
internal static class Sight
{
    /// <summary>How far out from a collider's middle to look for a free point, as shares of the way to its corners.</summary>
    private static readonly float[] Outwards = [0, 0.35f, 0.7f];

    /// <summary>The progress record, once the loading screen has gone.</summary>
    public static PlayerData? Record => Scenes.ActiveName is "Home" or "Gameplay" ? DataManager.Instance.PlayerData : null;

    public static GameplayManager? Level =>
        GameManager.IsInGameplay && GameplayManager.Instance is { HasRoom: true } level ? level : null;

    /// <summary>How many things are still to be placed or binned.</summary>
    public static int ItemsLeft => Level?.CurrentZoom.GetProcessValue() is var (placed, total) ? total - placed : 0;

    public static FullScreenAdView? Ad => App.IsPaused ? Scenes.Find<FullScreenAdView>() : null;

    public static bool IsTellingStory => Level is not null && StoryManager.Instance.btnNext.IsLive;

    public static View? TopPanel => Record is null ? null : PanelManager.Instance.GetTopScreen();

    public static bool IsRoomInView => Level is not null && !IsTellingStory && TopPanel is not (GamePopup or UIDecorateSelector);

    /// <summary>Where the game is, for a report of what went wrong.</summary>
    public static string Summary =>
        $"scene {Scenes.ActiveName}, top panel {TopPanel?.id ?? "none"}"
        + (Level is { } level ? $", level {level.currentLevel} in {level.State} at {level.CurrentZoom.GetProcessValue()}" : "");

    public static T? Panel<T>()
        where T : View => Record is null ? null : Panels.Find<T>();

    /// <summary>Whether a tap on the middle of the control would reach it and be taken.</summary>
    public static bool CanTap(Control control) =>
        control.IsUsable && Canvas.GraphicAt(ScriptedInput.ScreenPointOf(control))?.SceneObject.FindAbove<Control>() == control;

    /// <summary>A point at which a press reaches a thing of the room, if any of it lies free.</summary>
    public static Vector2? GripOf(Component thing)
    {
        var collider = thing.SceneObject.Get<PolygonCollider>();
        var middle = collider.Points.Aggregate(Vector2.Add) / collider.Points.Length;
        return Outwards
            .SelectMany(share => collider.Points.Select(corner => Vector2.Lerp(middle, corner, share)))
            .Distinct()
            .Select(point => Camera.Main!.WorldToScreen(thing.Transform.ToWorld(point)))
            .Where(point => PolygonCollider.FrontMostAt(point) == collider && Canvas.GraphicAt(point) is null)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }
}
