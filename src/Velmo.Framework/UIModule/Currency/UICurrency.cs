using System.Numerics;
using Velmo.Engine.UI;
using Velmo.Framework;
using Velmo.Framework.Features;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Shows the amount of one resource, and bumps its icon when a flying reward lands on it.</summary>
public class UICurrency : Component
{
    public GameResource resource;
    public Image icon = null!;
    public Label txtValue = null!;

    /// <summary>Scale units a second.</summary>
    public float scaleSpeed = 3;
    public float scaleMax = 1.15f;

    /// <summary>Taps do nothing, and the plus sign is hidden.</summary>
    public bool blockClick;
    public SceneObject? plusObj;
    public Service<InventoryService> inventoryService = new();

    /// <summary>Spawned on the icon each time a reward lands.</summary>
    public Template? blastEffect;

    /// <summary>The amount last shown; the smallest integer until there is one.</summary>
    protected int value = int.MinValue;

    private const float BlastSeconds = 1.2f;

    private bool scaleUp;
    private Routine? collectAnim;

    public virtual void OnResourceUpdate(GameResource updated)
    {
        if (updated == GameResource.MAX || updated == resource)
        {
            UpdateValueView();
        }
    }

    /// <summary>Shows the real amount at once. The times are for a derived counter that counts up as the rewards land.</summary>
    public virtual void UpdateValue(float duration, float delay = 0) => Show(inventoryService.Required.GetResource(resource));

    /// <summary>Shows the amount that the inventory wants shown.</summary>
    /// <param name="doCounter">Whether a derived counter may count up to it.</param>
    public virtual void UpdateValueView(bool doCounter = true)
    {
        if (inventoryService.Required.GetResourceView(resource) is var shown && shown != value)
        {
            Show(shown);
        }
    }

    public virtual void OnClickCurrency()
    {
        if (!blockClick && resource == GameResource.Coin)
        {
            ShopPanelBase.OpenShop();
        }
    }

    public void SetBlockClick(bool block)
    {
        blockClick = block;
        plusObj?.SetActive(!block);
    }

    public void PlayCollectEffect()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        scaleUp = true;
        if (collectAnim is not { IsRunning: true })
        {
            collectAnim = StartRoutine(Bump());
        }

        var blast = blastEffect?.Instantiate(icon.Transform, copy => copy.SetActive(true));
        blast?.After(BlastSeconds, blast.Destroy);
    }

    protected override void OnEnable()
    {
        UpdateValueView(doCounter: false);
        inventoryService.Required.OnResourceUpdate += OnResourceUpdate;
    }

    protected override void OnStart() => SetBlockClick(blockClick);

    protected override void OnDisable()
    {
        inventoryService.Required.OnResourceUpdate -= OnResourceUpdate;

        // A bump ends with its object, and must not leave the icon swollen.
        icon.Transform.LocalScale = Vector3.One;
    }

    private void Show(int amount) => (value, txtValue.Text) = (amount, $"{amount}");

    private IEnumerable<Wait> Bump()
    {
        var bumped = icon.Transform;
        while (scaleUp)
        {
            while (bumped.LocalScale.X < scaleMax)
            {
                bumped.LocalScale += new Vector3(Clock.Delta * scaleSpeed);
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
            scaleUp = false;
            while (bumped.LocalScale.X > 1 && !scaleUp)
            {
                bumped.LocalScale -= new Vector3(Clock.Delta * scaleSpeed);
                yield return Wait.NextFrame;
            }
        }

        bumped.LocalScale = Vector3.One;
    }
}
