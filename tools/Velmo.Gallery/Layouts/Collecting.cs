namespace Velmo.Gallery.Layouts;

/// <summary>Shows a reward that a feature has paid without announcing it.</summary>
public static class Collecting
{
    private const int IconsPerPart = 6;

    /// <summary>Currencies fly to their counters; everything else is announced at once.</summary>
    public static void Fly(RewardData reward, Component from)
    {
        var effect = CollectEffectManager.Instance!.GetICollectEffectType<CollectEffectCurveStream>()!;
        foreach (var part in reward.resourceDatas)
        {
            effect.CreateEffect(from.Transform.Position, part.resource, IconsPerPart);
        }
    }
}
