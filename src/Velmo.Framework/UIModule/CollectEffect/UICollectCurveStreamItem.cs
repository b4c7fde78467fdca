using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>One flying icon of a <see cref="CollectEffectCurveStream"/>.</summary>
public sealed class UICollectCurveStreamItem : Component, IPoolingObject
{
    public UIResourceItem uiResourceItem = null!;

    public void Setup() { }

    /// <param name="args">The <see cref="GameResource"/> to show comes first.</param>
    public void OnCreateObj(params object?[] args)
    {
        Transform.KillTweens();
        uiResourceItem.SetData((GameResource)args[0]!);
    }

    public void OnReturnObj() { }
}
