namespace Nestwick;

/// <summary>Dresses an animated item in the skin of the look that the player picks for it.</summary>
public sealed class ItemAnimationController : Component
{
    public Item item = null!;
    public SkeletonPlayer skeletonAnimation = null!;

    /// <summary>One for each look.</summary>
    public string[] skinNames = [];

    public string idleAnimationName = "Idle";

    protected override void OnStart() => item.OnChangeItem += Restyle;

    protected override void OnDestroy() => item.OnChangeItem -= Restyle;

    private void Restyle(int index, SpriteRenderer stillPicture)
    {
        stillPicture.Enabled = false;
        skeletonAnimation.SetSkin(skinNames[index]);
        skeletonAnimation.Play(idleAnimationName, loop: true);
    }
}
