namespace Velmo.Gallery.Layouts;

/// <summary>One day of the streak: its reward, and a lock, a button or a tick.</summary>
public sealed class DayRow : DailyRewardItem
{
    public UIRewardGrid rewards = null!;
    public Button claimButton = null!;

    private bool isReached;

    public static DayRow Build()
    {
        var row = new DayRow();
        return Tile(BodyWidth, 170, Well)
            .Holding(
                row.dayText = Text(width: 180).At(120, 0, Anchor.Left),
                row.rewards = WidgetLayouts.RewardGrid().At(-20, 0),
                Widgets.Group().At(-140, 0, Anchor.Right).Holding(
                    row.claimButton = Button("Claim", null, Go, width: 220),
                    Keep(out row.lockLOjb, Widgets.Picture(Icons.Lock).Sized(90, 90)),
                    Keep(out row.collectedObj, Widgets.Picture(Icons.Tick).Sized(90, 90))))
            .Attach(row);
    }

    public override void SetData(DailyReward reward, int currentDay)
    {
        base.SetData(reward, currentDay);
        dayText.Text = $"Day {reward.day + 1}";
        isReached = reward.day < currentDay;
        rewards.SetReward(reward.rewardData);
        UpdateUI();
    }

    public override void ClickClaim()
    {
        base.ClickClaim();
        Collecting.Fly(dailyReward.rewardData, from: rewards);
    }

    public override void UpdateUI()
    {
        lockLOjb?.SetActive(!isReached);
        collectedObj?.SetActive(claimed);
        claimButton.SceneObject.SetActive(isReached && !claimed);
    }

    // Here and not in the builder: rows are copies of a model, and a copy takes no callbacks.
    protected override void OnCreate() => claimButton.Clicked += ClickClaim;
}
