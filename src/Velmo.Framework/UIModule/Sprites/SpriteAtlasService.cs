using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Hands out icons by name: "Coin" in a reward, "ico_Coin" on a counter, "ico_5_Big" for booster 5.</summary>
public abstract class SpriteAtlasService : VelmoServiceSo
{
    public abstract Sprite? GetSprite(string spriteName);
}

/// <summary>Finds icons in one authored table.</summary>
public sealed class VelmoSpriteAtlasService : SpriteAtlasService
{
    public IReadOnlyDictionary<string, Sprite>? spriteAtlas;

    public override Sprite? GetSprite(string spriteName) => spriteAtlas?.GetValueOrDefault(spriteName);
}
