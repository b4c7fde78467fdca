using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmo.Sdk;

/// <summary>
/// An event's list of callbacks. A one-shot event is destroyed as soon as it has fired. Publishers fire it through
/// <see cref="Invoke"/>, so that every listener hears it even when one of them fails.
/// </summary>
/// <param name="name">What the log calls the event; by default the member that holds it.</param>
public class BaseAction([CallerMemberName] string name = "")
{
    public string Name { get; } = name;

    public Action? Action { get; set; }

    /// <summary>Calls every callback in the order added. A destroyed event has none.</summary>
    public void Invoke() => Listeners.Notify(Action, Name);

    public virtual void Destroy() => Action = null;
}

/// <summary>The list of callbacks of an event that carries a value.</summary>
/// <param name="name">What the log calls the event; by default the member that holds it.</param>
public class BaseAction<T>([CallerMemberName] string name = "")
{
    public string Name { get; } = name;

    public Action<T>? Action { get; set; }

    /// <inheritdoc cref="BaseAction.Invoke"/>
    public void Invoke(T value) => Listeners.Notify(Action, value, Name);

    public virtual void Destroy() => Action = null;

    // Traced rather than printed: the terminal is kept for errors.
    private protected static void Announce(T value) => Trace.WriteLine($"I just executed Event 6 with {value}");
}

/// <summary>An event with a bool. It starts with one callback, so an empty list means that it was destroyed.</summary>
public sealed class BooleanAction : BaseAction<bool>
{
    /// <inheritdoc cref="BaseAction(string)"/>
    public BooleanAction([CallerMemberName] string name = "")
        : base(name) => Action = Announce;
}

/// <summary>An event with an int. It starts with one callback, so an empty list means that it was destroyed.</summary>
public sealed class IntAction : BaseAction<int>
{
    /// <inheritdoc cref="BaseAction(string)"/>
    public IntAction([CallerMemberName] string name = "")
        : base(name) => Action = Announce;
}
