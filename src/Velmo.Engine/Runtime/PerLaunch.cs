namespace Velmo.Engine;

/// <summary>
/// A value of which each launch has its own, made on first use: the stand-in for a mutable static field.
/// A value that is <see cref="IDisposable"/> is disposed when its launch ends.
/// </summary>
/// <example><c>private static readonly PerLaunch&lt;List&lt;string&gt;&gt; Lines = new(() => []);</c></example>
public sealed class PerLaunch<T>(Func<T> create)
{
    private readonly int index = LaunchValues.ReserveIndex();

    /// <summary>A value that starts as its type's default.</summary>
    public PerLaunch()
        : this(() => default!)
    {
    }

    /// <summary>The current launch's value; it can be assigned to.</summary>
    public ref T Value
    {
        get
        {
            var values = Launch.Current.Values;
            if (values.Find(index) is not Cell cell)
            {
                cell = new Cell { Value = create() };
                values.Store(index, cell);
            }

            return ref cell.Value;
        }
    }

    private sealed class Cell : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

/// <summary>One launch's cells for every <see cref="PerLaunch{T}"/> that it has used.</summary>
internal sealed class LaunchValues : IDisposable
{
    private static int reserved;

    private readonly Stack<IDisposable> byAge = new();
    private IDisposable?[] cells = [];

    public static int ReserveIndex() => Interlocked.Increment(ref reserved) - 1;

    public IDisposable? Find(int index) => index < cells.Length ? cells[index] : null;

    public void Store(int index, IDisposable cell)
    {
        if (index >= cells.Length)
        {
            Array.Resize(ref cells, 2 * (index + 1));
        }

        cells[index] = cell;
        byAge.Push(cell);
    }

    public void Dispose()
    {
        while (byAge.TryPop(out var cell))
        {
            Guard.Run(cell.Dispose);
        }
    }
}
