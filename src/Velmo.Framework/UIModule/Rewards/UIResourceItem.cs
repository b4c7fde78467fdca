using Velmo.Engine.UI;
using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>The small icon of a resource, with a count. Either may be left out.</summary>
public sealed class UIResourceItem : Component
{
    public FixedImageRatio? icon;
    public Label? txtQuantity;
    public Service<SpriteAtlasService> spriteAtlasService = new();
    public GameResource resource;

    public void SetData(GameResource resource, int quantity = 0)
    {
        this.resource = resource;
        txtQuantity?.Text = $"{quantity}";
        icon?.SetSprite(spriteAtlasService.Required.GetSprite($"ico_{resource}"));
    }
}
