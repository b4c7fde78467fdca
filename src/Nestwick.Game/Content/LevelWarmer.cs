namespace Nestwick;

/// <summary>Paints in the background what the player will see next: the rest of this level, or the opening of another.</summary>
public sealed class LevelWarmer : Component
{
    private Task<Sprite[]>? layout;

    public static LevelWarmer Create() => SceneObject.WithRect(nameof(LevelWarmer)).Add<SpriteWarmer>().Attach(new LevelWarmer());

    /// <summary>Paints the level list's pictures and keeps them for good, so that it never shows an empty card.</summary>
    public static void KeepHomeReady() => new SceneObject("Home pictures")
        .Add(new SpriteWarmer { Sprites = [Art.Get(UISelectLevel.Wallpaper), .. SOManager.Require<NestwickSO>().spritePreview] })
        .SceneObject.KeepAcrossScenes();

    public void GetReadyFor(int level) => TurnTo(SOManager.Require<NestwickSO>().Prepare(level));

    public void GetReadyForRestOf(int level) => TurnTo(SOManager.Require<NestwickSO>().PrepareRest(level));

    protected override void OnUpdate()
    {
        // A room that can't be laid out is reported if it is started, and need not trouble the level before it.
        if (layout is { IsCompleted: true })
        {
            // The pixels that are done with go before the new ones come.
            Assets.UnloadUnused();
            SceneObject.Get<SpriteWarmer>().Sprites = layout.IsCompletedSuccessfully ? layout.Result : [];
            layout = null;
        }
    }

    private void TurnTo(Task<Sprite[]> sprites) => (SceneObject.Get<SpriteWarmer>().Sprites, layout) = ([], sprites);
}
