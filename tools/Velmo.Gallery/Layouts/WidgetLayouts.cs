/*
 * Builds the small widgets that the screens and popups share. A builder typically creates the
 * framework component, fills its fields with the visual parts and attaches it to the tree, leaving
 * the values to a later call such as SetData or SetReward. Sparkle and Halo differ in that they
 * carry their own tweens.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>Layouts of the framework's small widgets.</summary>
public static class WidgetLayouts
{
    /// <summary>Coins and lives.</summary>
    public static UIResourceBar Counters() => ResourceLayouts.Bar(
        ResourceLayouts.Counter(new UICurrency { resource = GameResource.Coin, blastEffect = new Template<Image>(Halo) }),
        LivesLayouts.Counter());

    public static UIProgressBar ProgressBar()
    {
        var pill = new Plate(Radius: 100);
        // The gold fill has the same inset of 10 as the slider's own fill, so it covers the full
        // track when the bar is complete. It starts hidden, and the bar gets both as normalObj and
        // fullObj.
        var (fill, full) = (Widgets.Fill(Go, pill), Widgets.Fill(Gold, pill).Stretched(Insets.All(10)).Hidden());
        var bar = new UIProgressBar
        {
            slider = Widgets.Bar(Tile(700, 72), fill, inset: 10),
            txtValue = Text(size: 38, width: 300),
            normalObj = fill.SceneObject,
            fullObj = full.SceneObject,
        };
        return bar.slider.Holding(full, bar.txtValue).Attach(bar);
    }

    /// <summary>
    /// The label is both the visual and the component's output, so the counter sits on the very
    /// text that it writes.
    /// </summary>
    public static UITimeCounter Timer(TxtTimeFormat format, float width = 280)
    {
        var label = Text(width: width);
        return label.Attach(new UITimeCounter { txtTime = label, timeFomat = format });
    }

    /// <summary>Rows of up to three parts.</summary>
    public static UIRewardGrid RewardGrid() =>
        Widgets.Column(12, ResourceLayouts.ItemGroup(slots: 3).Hidden()).Attach(new UIRewardGrid());

    /// <summary>The coins on a tile of their own, whatever their place in the reward, and the rest beside them.</summary>
    public static UIRewardGroup RewardGroup()
    {
        // The coin group needs one slot and the other takes three. Tour's reward of bolts, coins,
        // stars and shields therefore fills all four, with the coins on the left although they
        // come second.
        var (coins, rest) = (ResourceLayouts.ItemGroup(slots: 1, GameResource.Coin), ResourceLayouts.ItemGroup(slots: 3));
        rest.order = 1;
        return Widgets.Row(Gap, Tile(180, 180, Gold).Holding(coins), Tile(440, 180).Holding(rest)).Attach(new UIRewardGroup());
    }

    public static UIResourceItem ResourceItem()
    {
        var item = new UIResourceItem { icon = IconSlot(72), txtQuantity = Text(width: 110) };
        return Widgets.Row(0, item.icon, item.txtQuantity).Attach(item);
    }

    /// <summary>
    /// The button gets no click handler here, as the UIShortcut has the panel's name. That must be
    /// the class name under which SampleGame registers the panel. The tracking text is the caption
    /// in lower case, so "Daily" gives "daily".
    /// </summary>
    public static UIShortcut Shortcut(string text, string panelName) =>
        Button(text, null, width: 300).Attach(new UIShortcut { panelOpenName = panelName, tracking = text.ToLowerInvariant() });

    /// <summary>A star that pops up, for the pool to hand out.</summary>
    public static UIEffect Sparkle()
    {
        var star = Widgets.Picture(Icons.Star).Sized(100, 100);
        // OutBack goes a little past full size before it settles, which makes the star pop.
        return star.Attach(new UIEffect { tweenData = [Move(star, UITweenType.Scale, 0, 1, Ease.OutBack)] });
    }

    /// <summary>A heading over a few widgets.</summary>
    public static StackLayout Section(string heading, params IEnumerable<Component> widgets) =>
        Widgets.Column(24, [Text(heading, 48), .. widgets]);

    /// <summary>
    /// The picture grows to 1.6 times its size while it fades from 0.6 to nothing. A tween element
    /// holds one tween, so two of them are attached.
    /// </summary>
    private static Image Halo()
    {
        var halo = Widgets.Picture(Icons.Coin).Stretched();
        return halo
            .With(new UITweenElement { tweenData = Move(halo, UITweenType.Scale, 1, 1.6f) })
            .With(new UITweenElement { tweenData = Move(halo, UITweenType.Fade, 0.6f, 0) });
    }
}
