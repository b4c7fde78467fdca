namespace Nestwick;

/// <summary>Lays out and paints, in the background, the level that the player is likely to start next.</summary>
public sealed class LevelWarmer : Component
{
    private Task<Sprite[]>? layout;

    public static LevelWarmer Create() => SceneObject.WithRect(nameof(LevelWarmer)).Add<SpriteWarmer>().Attach(new LevelWarmer());

    /// <summary>Paints the level list's pictures and keeps them for good, so that it never shows an empty card.</summary>
    public static void KeepHomeReady() => new SceneObject("Home pictures")
        .Add(new SpriteWarmer { Sprites = [Art.Get(UISelectLevel.Wallpaper), .. SOManager.Require<NestwickSO>().spritePreview] })
        .SceneObject.KeepAcrossScenes();

    public void GetReadyFor(int level) => layout = SOManager.Require<NestwickSO>().Prepare(level);

    protected override void OnUpdate()
    {
        // A room that can't be laid out is reported if it is started, and need not trouble the level before it.
        if (layout is { IsCompleted: true })
        {
            // The last level's pixels go before the next one's come.
            Assets.UnloadUnused();
            SceneObject.Get<SpriteWarmer>().Sprites = layout.IsCompletedSuccessfully ? layout.Result : [];
            layout = null;
        }
    }
}
