using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A UI tween together with the object that it moves. <see cref="UITween"/> plays it.</summary>
[CopiedWithOwner]
public sealed class TweenData
{
    public Transform? target;
    public TweenConfigSO? configSO;

    /// <summary>Play its own <see cref="config"/>, and ignore the preset.</summary>
    public bool custom;

    /// <summary>Unless it is <see cref="custom"/>, replaced by a copy of the preset before every play.</summary>
    public TweenConfig? config = new();
    public Action? OnCompleted;

    /// <summary>Seconds from the start of a play to its end.</summary>
    internal float Length => config is null ? 0 : config.delay + config.duration;

    public void SetDataFromConfigSo()
    {
        if (!custom && configSO is not null)
        {
            config = configSO.config.Clone();
        }
    }

    public void SetupData() => SetDataFromConfigSo();

    /// <summary>Call it after changing the preset: an entry follows its preset, and without one keeps its values.</summary>
    public void OnConfigSOValueChanged()
    {
        custom = configSO is null;
        SetDataFromConfigSo();
    }
}

/// <summary>A set of tweens that are authored together.</summary>
public sealed class TweenDataGroup : ConfigSo
{
    public TweenData[] tweenDatas = [];
}
