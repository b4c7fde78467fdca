using Velmo.Engine.UI;
using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>One part of a reward: a resource's picture and how many of it.</summary>
public class UIRewardItem : Component
{
    public FixedImageRatio? icon;
    public Label txtQuantity = null!;

    /// <summary>Keep the authored picture, whatever the resource.</summary>
    public bool customIcon;
    public GameResource resource;

    public void Init(GameResource resource, int quantity)
    {
        this.resource = resource;
        txtQuantity.Text = $"{quantity}";
        if (!customIcon)
        {
            icon?.SetSprite(Service<SpriteAtlasService>.Get()?.GetSprite(resource.ToString()));
        }
    }
}
