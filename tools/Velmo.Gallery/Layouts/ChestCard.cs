/*
 * Builds a card with a chest, a progress bar and a claim button that starts hidden at the same
 * place as the bar. The chest is either a skeleton or a group of pictures under an animator, and
 * both get their movement from Wobble and Lift. When the card starts with chestClaimed set, it
 * opens the chest after OpensAfter; Claim then sends the reward flying and tells the manager.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>The chest's progress after a win. When the win has completed the chest, that opens and can be claimed.</summary>
public sealed class ChestCard : ChestProgressUI
{
    private const string Lid = "Lid";
    private const float OpensAfter = 1;

    public static ChestCard Build(ChestAnimationInterface chest)
    {
        var card = new ChestCard();
        return Tile(880, 600)
            .Holding(
                card.chestDisplayUIController = chest.At(0, 70).Attach(new ChestDisplayUIController { chestAnim = chest }),
                card.uIProgressBar = WidgetLayouts.ProgressBar().At(0, 110, Anchor.Bottom),
                card.btnClaim = Button("Claim", card.Claim, Go).At(0, 110, Anchor.Bottom).Hidden())
            .Attach(card);
    }

    /// <summary>
    /// The two skins differ in the Treasure slot alone, which has no sprite in "locked" and the
    /// treasure in "opened".
    /// </summary>
    public static ChestAnimationInterface SkeletonChest()
    {
        Bone[] bones = [new("Body"), new(Lid, "Body")];
        Slot[] slots = [new("Treasure", "Body", null), new("Body", "Body", Icons.ChestBody), new(Lid, Lid, Icons.ChestLid)];
        var skeleton = new Skeleton(bones, slots, [Wobble("idle", "Body"), Lift("open", from: 0), Lift("idleOpen", from: 1)])
        {
            Skins = [Skin("locked", null), Skin("opened", Icons.Treasure)],
        };
        return new SkeletonPlayer { Skeleton = skeleton }.AsWidget().Attach(new ChestSpineUIAnimationHandler());

        static Skin Skin(string name, Sprite? treasure) => new(name, new Dictionary<string, Sprite?> { ["Treasure"] = treasure });
    }

    /// <summary>
    /// The lid's picture is named Lid because the channels of Lift target that name.
    /// </summary>
    public static ChestAnimationInterface AnimatorChest() =>
        new StateAnimator { States = [new(Wobble("Idle", ""), Loops: true), new(Lift("Open", from: 0))] }
            .AsWidget()
            .Holding(Widgets.Picture(Icons.Treasure), Widgets.Picture(Icons.ChestBody))
            .Holding(Widgets.Picture(Icons.ChestLid).Named(Lid))
            .Attach(new ChestUIAnimationHandler());

    protected override void OnStart()
    {
        if (chestClaimed is not null)
        {
            this.After(OpensAfter, OpenChest);
        }
    }

    private static Clip Wobble(string name, string target) =>
        new(name, 2, new Channel(target, Aspect.Angle, (1.4f, 0), (1.55f, 5), (1.8f, -5), (2, 0)));

    /// <summary>
    /// The start is a share of the end pose: 0 begins at height 0 and tilt 0, while 1 begins at 90
    /// and 14, which are also the end values, so "idleOpen" just holds the lid up.
    /// </summary>
    private static Clip Lift(string name, float from)
    {
        var (height, tilt) = (90, 14);
        return new(name, 0.5f,
            new Channel(Lid, Aspect.Y, (0, from * height), (0.5f, height, Ease.OutBack)),
            new Channel(Lid, Aspect.Angle, (0, from * tilt), (0.5f, tilt)));
    }

    private void Claim()
    {
        // Switched off first, so that a second click cannot claim the same reward again.
        btnClaim.Interactable = false;
        Collecting.Fly(chestClaimed!.reward, from: chestDisplayUIController);
        chestRewardProgressManager.Required.OnUIClaimReward();
    }
}
