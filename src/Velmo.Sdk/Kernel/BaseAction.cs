using System.Diagnostics;

namespace Velmo.Sdk;

/// <summary>An event's list of callbacks. A one-shot event is destroyed as soon as it has fired.</summary>
public class BaseAction
{
    public Action? Action { get; set; }

    public virtual void Destroy() => Action = null;
}

/// <summary>The list of callbacks of an event that carries a value.</summary>
public class BaseAction<T>
{
    public Action<T>? Action { get; set; }

    public virtual void Destroy() => Action = null;

    // Traced rather than printed: the terminal is kept for errors.
    private protected static void Announce(T value) => Trace.WriteLine($"I just executed Event 6 with {value}");
}

/// <summary>An event with a bool. It starts with one callback, so an empty list means that it was destroyed.</summary>
public sealed class BooleanAction : BaseAction<bool>
{
    public BooleanAction() => Action = Announce;
}

/// <summary>An event with an int. It starts with one callback, so an empty list means that it was destroyed.</summary>
public sealed class IntAction : BaseAction<int>
{
    public IntAction() => Action = Announce;
}
