using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>The base of every kind of effect that shows a reward being collected.</summary>
public abstract class CollectEffectControllerBase : ConfigSo;

/// <summary>Hands out the scene's collect effects by kind.</summary>
public sealed class CollectEffectManager : SingletonSimple<CollectEffectManager>
{
    public List<CollectEffectControllerBase> collectEffects = [];

    private readonly Dictionary<Type, CollectEffectControllerBase?> collectEffectsDictionary = [];

    /// <summary>Each kind is searched for once; a miss is remembered too.</summary>
    public T? GetICollectEffectType<T>()
        where T : CollectEffectControllerBase
    {
        if (!collectEffectsDictionary.TryGetValue(typeof(T), out var effect))
        {
            effect = collectEffectsDictionary[typeof(T)] = FindICollectEffectType<T>();
        }

        return (T?)effect;
    }

    /// <summary>The first effect of exactly that class.</summary>
    public T? FindICollectEffectType<T>()
        where T : CollectEffectControllerBase => (T?)collectEffects.Find(effect => effect.GetType() == typeof(T));
}
