namespace VelmoFramework.Scripts.UIModule;

/// <summary>A bar of buttons, each of which selects one page of a screen.</summary>
public abstract class UINavigateBarBase : Component
{
    /// <summary>Every child is a <see cref="UINavigationItem"/>.</summary>
    public Transform container = null!;

    /// <summary>The marker under the selected button.</summary>
    public LayoutRect highlight = null!;

    /// <summary>The page that a swap bar selects at its start.</summary>
    public NavigationType tabStart;

    /// <summary>The selected page. Home counts as selected from the outset, so a layout is authored that way.</summary>
    public NavigationType currTab = NavigationType.Home;

    /// <summary>The parent of the pages.</summary>
    public Transform tabContainer = null!;

    protected readonly OrderedDictionary<NavigationType, UINavigationItem> items = [];
    protected readonly OrderedDictionary<NavigationType, UITabBase> tabs = [];

    /// <summary>Real seconds in which the layout gives the buttons their widths.</summary>
    private const float LayoutSeconds = 0.2f;

    /// <summary>The pages' types, in their order.</summary>
    public IList<NavigationType> navigationTypes => tabs.Keys;

    /// <exception cref="ArgumentException">Two pages, or two buttons, are of one type.</exception>
    public virtual void Init()
    {
        foreach (var tab in tabContainer.Children.Select(child => child.SceneObject.Find<UITabBase>()).OfType<UITabBase>())
        {
            tabs.Add(tab.type, tab);
        }

        foreach (var item in container.Children.Select(child => child.SceneObject.Get<UINavigationItem>()))
        {
            item.InitData(this);
            items.Add(item.type, item);
        }

        this.After(LayoutSeconds, FitHighlight).InRealTime();
    }

    public abstract void SwitchTab(NavigationType type);

    /// <summary>Selects a page and its button, unless they are selected already.</summary>
    public void SelectType(NavigationType type)
    {
        if (type == currTab)
        {
            return;
        }

        currTab = type;
        foreach (var item in items.Values)
        {
            item.OnDeselected();
        }

        foreach (var (tabType, tab) in tabs)
        {
            ShowTab(tab, tabType == type);
        }

        if (items.TryGetValue(type, out var selected))
        {
            Mark(selected);
        }
    }

    protected virtual void ShowTab(UITabBase tab, bool isSelected)
    {
        if (isSelected)
        {
            tab.OnShow();
        }
        else
        {
            tab.OnHide();
        }
    }

    protected virtual void Mark(UINavigationItem selected) => selected.OnSelected();

    private void FitHighlight()
    {
        if ((items.GetValueOrDefault(NavigationType.None) ?? items.Values.FirstOrDefault()) is { } model)
        {
            highlight.Size = highlight.Size with { X = model.LayoutRect.Size.X };
        }
    }
}
