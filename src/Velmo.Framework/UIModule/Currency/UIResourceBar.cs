namespace VelmoFramework.Scripts.UIModule;

/// <summary>A screen's strip of counters. The bar that appeared last is the main one, at which flying rewards aim.</summary>
public class UIResourceBar : Component
{
    /// <summary>A child that holds the counters.</summary>
    public Transform container = null!;
    public List<UICurrency> uiCurrencies = [];

    /// <summary>Hide the counters while another bar is the main one.</summary>
    public bool hideOnLostFocus = true;

    private static readonly PerLaunch<List<UIResourceBar>> resourceBars = new(() => []);

    public static UIResourceBar? Main => resourceBars.Value.LastOrDefault();

    public UICurrency? GetUICurrency(GameResource resource) => uiCurrencies.Find(counter => counter.resource == resource);

    public virtual void OnFocus() => container.SceneObject.SetActive(true);

    public virtual void OnLostFocus()
    {
        if (hideOnLostFocus)
        {
            container.SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        Main?.OnLostFocus();
        resourceBars.Value.Add(this);
        OnFocus();
    }

    protected override void OnDisable()
    {
        resourceBars.Value.Remove(this);
        Main?.OnFocus();
    }
}
