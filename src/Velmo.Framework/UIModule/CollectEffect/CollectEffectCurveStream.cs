using System.Numerics;
using Velmo.Framework;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A stream of icons that flies to the main bar's counter, one after another, in game time.</summary>
public sealed class CollectEffectCurveStream : CollectEffectControllerBase
{
    /// <summary>The flight time of one icon.</summary>
    public float duration;

    /// <summary>The time between two icons leaving.</summary>
    public float timeGap = 0.15f;
    public Curve xCurve = Curve.Linear;
    public Curve yCurve = Curve.Linear;
    public Service<PoolingService> poolingService = new();

    /// <summary>Flies the icons, then has the inventory show the amount that it held back. With no counter, at once.</summary>
    /// <param name="position">In the world.</param>
    /// <param name="callback">Runs even when the scene has gone by then.</param>
    public void CreateEffect(Vector3 position, GameResource gameResource, int number, Action? callback = null) =>
        Routine.Start(Stream(position, gameResource, number, callback));

    // It belongs to no object: whatever is closed meanwhile, the held-back amount must be shown in the end.
    private IEnumerable<Wait> Stream(Vector3 position, GameResource resource, int number, Action? callback)
    {
        if (resource.ResourceType() == GameResourceType.Currency && UIResourceBar.Main?.GetUICurrency(resource) is { } counter)
        {
            counter.UpdateValue(timeGap * (number - 1), duration);
            for (var i = 0; i < number && counter.IsAlive(); i++)
            {
                Fly(position, counter);
                yield return Wait.Seconds(timeGap);
            }

            yield return Wait.Seconds(duration);
        }

        Service<InventoryService>.Get()?.NotiUpdateResource(resource);
        callback?.Invoke();
    }

    private void Fly(Vector3 from, UICurrency counter)
    {
        var pool = poolingService.Required;
        var item = pool.Create<UICollectCurveStreamItem>(
            nameof(UICollectCurveStreamItem), from, PanelManager.Instance.Transform, counter.resource);
        var (flyer, to) = (item.Transform, counter.icon.Transform.Position);

        flyer.TweenValue(from.X, to.X, duration, x => flyer.Position = flyer.Position with { X = x }).Along(xCurve);
        flyer.MoveYTo(to.Y, duration).Along(yCurve).OnComplete(() =>
        {
            counter.PlayCollectEffect();
            pool.ReturnObj(item);
        });
    }
}
