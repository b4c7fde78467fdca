namespace Velmo.Sdk.UI;

/// <summary>A value that tells its subscribers of every write, also of one that changes nothing.</summary>
public abstract class Reactive<T>
    where T : struct
{
    private Action<T>? onChanged;

    public virtual T Value
    {
        get;
        set
        {
            field = value;
            onChanged?.Invoke(value);
        }
    }

    public void Subscribe(Action<T> callback) => onChanged += callback;

    /// <summary>Where a value that is kept elsewhere would be loaded.</summary>
    public virtual void Init() { }
}

/// <inheritdoc/>
public class ReactiveInt : Reactive<int>;

/// <inheritdoc/>
public class ReactiveBool : Reactive<bool>;
