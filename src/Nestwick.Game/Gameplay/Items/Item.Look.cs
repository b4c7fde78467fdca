namespace Nestwick;

public sealed partial class Item
{
    /// <summary>Once placed, it plays <see cref="animation"/>.</summary>
    public bool useAnimation;

    public SkeletonPlayer? animation;
    public string animationName = "Idle";
    public bool loop = true;

    /// <summary>Its sprites make way for the animation.</summary>
    public bool hideSprite = true;

    /// <summary>Further sprites, shown and hidden with its own.</summary>
    public SpriteRenderer[] dependencySprites = [];

    /// <summary>A child that sets it apart from the room until it is placed.</summary>
    public SceneObject? looseCue;

    private SpriteRenderer _spriteRenderer = null!;

    /// <summary>Raised for each look of its decoration spot, with the index of the chosen one.</summary>
    public event Action<int, SpriteRenderer>? OnChangeItem;

    public void InitAnimation()
    {
        Array.ForEach(dependencySprites, sprite => sprite.SceneObject.SetActive(true));
        ShowSprites(true);
        animation?.SceneObject.SetActive(false);
    }

    public void PlayAnimation()
    {
        if (hideSprite)
        {
            ShowSprites(false);
        }

        animation?.SceneObject.SetActive(true);
        animation?.Play(animationName, loop);
    }

    /// <summary>Outlines it, or takes the outline away.</summary>
    public void SetSelected(bool selected) => _spriteRenderer.Material =
        SOManager.Require<MaterialSO>().GetMaterial(selected ? EMaterialType.Outline : EMaterialType.Default);

    /// <summary>Moves it in the drawing order; the sprites of its children keep their distance from it.</summary>
    public void SetSortingOrder(int order)
    {
        var shift = order - _spriteRenderer.SortingOrder;
        _spriteRenderer.SortingOrder = order;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.Find<SpriteRenderer>()?.SortingOrder += shift;
        }

        animation?.SortingOrder = order;
    }

    internal void NoteLookChosen(int index, SpriteRenderer variant) => OnChangeItem?.Invoke(index, variant);

    private void ShowSprites(bool shown)
    {
        _spriteRenderer.Enabled = shown;
        Array.ForEach(dependencySprites, sprite => sprite.Enabled = shown);
    }
}
