namespace Nestwick;

/// <summary>Lays out and paints, in the background, the level that the player is likely to start next.</summary>
public sealed class LevelWarmer : Component
{
    private Task<Sprite[]>? layout;

    public static LevelWarmer Create() => SceneObject.WithRect(nameof(LevelWarmer)).Add<SpriteWarmer>().Attach(new LevelWarmer());

    public void GetReadyFor(int level) => layout = SOManager.Require<NestwickSO>().Prepare(level);

    protected override void OnUpdate()
    {
        // A room that can't be laid out is reported if it is started, and need not trouble the level before it.
        if (layout is { IsCompleted: true })
        {
            SceneObject.Get<SpriteWarmer>().Sprites = layout.IsCompletedSuccessfully ? layout.Result : [];
            layout = null;
        }
    }
}
