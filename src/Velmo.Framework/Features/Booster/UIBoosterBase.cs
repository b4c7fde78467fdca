using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>The button of one booster: it shows a lock, a quantity or a price, and a tap uses or offers one.</summary>
public class UIBoosterBase : Component
{
    public GameResource boosterType;
    public SceneObject[] lockObj = [];
    public SceneObject[] unlockObj = [];
    public Label txtQuantity = null!;
    public Label txtLevelUnlock = null!;

    /// <summary>Shown while there is none left.</summary>
    public SceneObject priceObj = null!;
    public Label txtPrice = null!;
    public Service<BoosterService> boosterService = new();

    protected BoosterData boosterData = null!;
    protected BoosterConfig config = null!;
    protected bool unlocked;

    private bool inited;

    public virtual void Init()
    {
        if (inited)
        {
            return;
        }

        config = boosterService.Required.RequireConfig(boosterType);
        boosterData = boosterService.Required.GetBoosterData(boosterType);
        inited = true;
        txtPrice.Text = $"{config.price}";
        SetLockState(force: true);
    }

    /// <param name="force">Redraw even a button that is shown as unlocked already.</param>
    public virtual void SetLockState(bool force = false)
    {
        if (unlocked && !force)
        {
            return;
        }

        unlocked = boosterData.unlocked;
        Array.ForEach(lockObj, shown => shown.SetActive(!unlocked));
        Array.ForEach(unlockObj, shown => shown.SetActive(unlocked));
        if (!unlocked)
        {
            txtLevelUnlock.Text = $"Lv.{config.levelUnlock}";
        }
    }

    public virtual void ClickBooster()
    {
        if (boosterService.Required.CanUseBooster(boosterType))
        {
            UseBooster();
        }
        else if (unlocked)
        {
            OnOutOfBooster();
        }
    }

    public virtual void OnOutOfBooster() => PanelManager.Instance.OpenPanelByName<PopupBuyBoosterBase>(
        PopupBuyBoosterBase.TemplateName, new UIData().Add(PopupBuyBoosterBase.ConfigKey, config));

    /// <summary>A game overrides it to apply the booster, and then calls <see cref="OnUseBoosterSuccess"/>.</summary>
    public virtual void UseBooster() => Log.Info($"Use booster: {boosterType}");

    public virtual void OnUseBoosterSuccess() => boosterService.Required.UseBoosterSuccess(boosterType);

    protected override void OnEnable()
    {
        Init();

        // The lock too: the booster may have been unlocked while its button was hidden.
        OnBoosterUpdate(boosterType);
        boosterService.Required.onBoosterUpdate += OnBoosterUpdate;
    }

    protected override void OnDisable() => boosterService.Required.onBoosterUpdate -= OnBoosterUpdate;

    private void OnBoosterUpdate(GameResource updated)
    {
        if (updated == GameResource.MAX || updated == boosterType)
        {
            txtQuantity.Text = $"{boosterData.quantity}";
            priceObj.SetActive(boosterData.quantity <= 0);
            SetLockState();
        }
    }
}
