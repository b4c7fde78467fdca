using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>The end of a lost level. An instance retries once only, so it must not be cached.</summary>
public class LosePanelBase : Panel
{
    protected Data? data;
    protected bool clicked;

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        data = (Data?)uiData;
    }

    public virtual void RetryClick()
    {
        if (!clicked)
        {
            VelmoSDKAdapter.ShowInterAds("lose", Retry);
        }
    }

    public virtual void Retry()
    {
        if (!clicked)
        {
            clicked = true;
            Close();
            data?.onRetryClick?.Invoke();
        }
    }

    /// <summary>What a loss leads to.</summary>
    public class Data : UIData
    {
        public Action? onRetryClick;
    }
}
