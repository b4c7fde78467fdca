using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>The notice shown just before the ad of a break. It closes itself, should the ad never report back.</summary>
public class PopupAdsBreakBase : Panel
{
    /// <summary>For a layout that shows a reward for the break; no code writes it.</summary>
    public Label? coinValue;

    /// <summary>Seconds of game time.</summary>
    public float TIME_OUT = 5;

    private Routine? checkTimeout;

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        checkTimeout?.Stop();
        checkTimeout = StartRoutine(CloseWhenTimeIsUp());
    }

    public override void Close()
    {
        base.Close();
        checkTimeout?.Stop();
    }

    private IEnumerable<Wait> CloseWhenTimeIsUp()
    {
        yield return Wait.Seconds(TIME_OUT);
        Close();
    }
}
