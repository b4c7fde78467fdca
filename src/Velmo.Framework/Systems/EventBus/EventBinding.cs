namespace Velmo.Framework.Systems;

/// <summary>The handlers that an <see cref="EventBus{T}"/> calls for one listener: the typed ones first.</summary>
public interface IEventBinding<T>
{
    Action<T>? OnEvent { get; set; }

    Action? OnEventNoArgs { get; set; }
}

/// <summary>
/// A listener. It is on its bus from the moment it is made until it is deregistered, whatever becomes of its maker.
/// </summary>
public sealed class EventBinding<T> : IEventBinding<T>
    where T : struct, IEvent
{
    /// <param name="getLastData">Hand it the last event at once.</param>
    public EventBinding(Action<T> onEvent, bool getLastData = false)
    {
        OnEvent = onEvent;
        EventBus<T>.Register(this, getLastData);
    }

    /// <param name="getLastData">Makes no difference here: only typed handlers are handed the last event.</param>
    public EventBinding(Action onEventNoArgs, bool getLastData = false)
    {
        OnEventNoArgs = onEventNoArgs;
        EventBus<T>.Register(this, getLastData);
    }

    public Action<T>? OnEvent { get; set; }

    public Action? OnEventNoArgs { get; set; }

    public void Add(Action<T> onEvent) => OnEvent += onEvent;

    public void Add(Action onEvent) => OnEventNoArgs += onEvent;

    public void Remove(Action<T> onEvent) => OnEvent -= onEvent;

    public void Remove(Action onEvent) => OnEventNoArgs -= onEvent;
}
