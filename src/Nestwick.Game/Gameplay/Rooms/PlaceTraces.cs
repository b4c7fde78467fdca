namespace Nestwick;

/// <summary>What shows at a place: a faint mark while it can be filled, and a shadow once it is, by whichever item.</summary>
public sealed class PlaceTraces : Component
{
    private const float FadeSeconds = 0.3f;

    public SpriteRenderer mark = null!;
    public SpriteRenderer? shadow;

    /// <param name="owner">The item that the place was made from. Every item of its zone waits for the same supports.</param>
    public void Follow(TargetInfo target, Item owner)
    {
        var supports = owner.SceneObject.Get<DependencyChecker>();
        mark.Alpha = supports.CheckCompleteItems() ? 1 : 0;
        shadow?.Alpha = 0;
        owner.Room.OnCompleteItem += _ =>
        {
            // A support that a booster is still carrying would leave the mark hanging in the air.
            var isSupported = supports.dependencyItems.All(support => support.CurrentTargetInfo is { isEmpty: false });
            Show(mark, target.isEmpty && isSupported);
            Show(shadow, !target.isEmpty);
        };
    }

    private static void Show(SpriteRenderer? trace, bool shown)
    {
        trace.KillTweens();
        trace?.FadeTo(shown ? 1 : 0, FadeSeconds);
    }
}
