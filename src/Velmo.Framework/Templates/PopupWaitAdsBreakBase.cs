using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>Announces an ad break. It counts down from the moment it appears, whether or not it was opened as a panel.</summary>
public class PopupWaitAdsBreakBase : Panel
{
    public const int CountdownSeconds = 5;

    public Label txtTime = null!;

    public virtual void Setup()
    {
        StopRoutines(nameof(CountTime));
        StartRoutine(CountTime(), nameof(CountTime));
    }

    protected override void OnEnable() => Setup();

    protected virtual IEnumerable<Wait> CountTime()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            txtTime.Text = $"Ads break in {left}s";
            yield return Wait.Seconds(1);
        }

        txtTime.Text = "Take a break!";
    }
}
