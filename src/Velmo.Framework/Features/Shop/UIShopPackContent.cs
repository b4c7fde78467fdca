using Velmo.Engine.UI;

namespace Velmo.Framework.Features;

/// <summary>A list of packs that starts with those that fit its own height, and shows the rest on request.</summary>
public class UIShopPackContent : Component
{
    /// <summary>For a listener of <see cref="onExpand"/>; the list does not scroll it.</summary>
    public ScrollView? scrollView;

    /// <summary>Its children are the elements. They are anchored to its top, with their pivots at their own tops.</summary>
    public Transform content = null!;
    public Button expandBtn = null!;
    public Label? txtExpand;

    /// <summary>The room that must be left below an element for it to fit.</summary>
    public float bottomPadding = 50;
    public int maxElementsShow = 10;

    private List<LayoutRect> shopElements = [];
    private int maxShopElementShow;
    private bool inited;
    private bool expanding;

    /// <summary>Carries whether the whole list is shown.</summary>
    public event Action<bool>? onExpand;

    public void ToggleExpand()
    {
        ListElements();
        Show(!expanding);
    }

    protected override void OnStart() => expandBtn.Clicked += ToggleExpand;

    protected override void OnEnable()
    {
        if (!inited)
        {
            Setup();
        }

        Show(expand: false);
    }

    private static bool IsWithdrawn(Transform element) => element.SceneObject.Find<UIShopPackBase>()?.IsActive() == false;

    private void Setup()
    {
        foreach (var withdrawn in SceneObject.FindBelow<UIShopPackBase>(includeInactive: true).Where(pack => !pack.IsActive()))
        {
            withdrawn.SceneObject.SetActive(false);
        }

        // The elements are measured where the layout will put them.
        Canvas.Arrange(SceneObject.FindAbove<Canvas>()?.Transform ?? Transform);
        maxShopElementShow = Math.Min(Elements().TakeWhile(Fits).Count(), maxElementsShow);
        ListElements();
        inited = true;
    }

    private IEnumerable<LayoutRect> Elements() => content.SceneObject.IsActive
        ? content.Children.OfType<LayoutRect>().Where(child => child != expandBtn.Transform && !IsWithdrawn(child))
        : [];

    private bool Fits(LayoutRect element) => bottomPadding < LayoutRect.Size.Y - (element.Size.Y - element.AnchoredPosition.Y);

    private void ListElements()
    {
        shopElements = [.. Elements()];
        expandBtn.SceneObject.SetActive(maxShopElementShow < shopElements.Count);
    }

    private void Show(bool expand)
    {
        expanding = expand;
        for (var i = 0; i < shopElements.Count; i++)
        {
            shopElements[i].SceneObject.SetActive(expand || i < maxShopElementShow);
        }

        onExpand?.Invoke(expand);
        txtExpand?.Text = expand ? "Hide" : "More";
    }
}
