namespace Velmo.Engine;

/// <summary>The values behind <see cref="Prefs"/>, and the decision when to write them.</summary>
internal sealed class PrefsStore(PrefsFile file) : IDisposable
{
    private const double SaveInterval = 0.5;

    private readonly Dictionary<string, object> values = file.Read();
    private Dictionary<string, object>? unwritten;
    private Task writing = Task.CompletedTask;
    private volatile bool writeFailed;
    private bool changed;
    private bool changedLazily;
    private double nextSave;

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Find(key));
        values[key] = value;
    }

    public void SetLazily(string key, object value)
    {
        changedLazily = true;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        changed |= file.ForgetOtherSections();
        values.Clear();
    }

    public void SaveWhenDue(double now)
    {
        if (now >= nextSave)
        {
            nextSave = now + SaveInterval;
            WriteIfChanged();
        }
    }

    public void Save()
    {
        changed |= changedLazily;
        WriteIfChanged();
    }

    public void WaitForDisk() => writing.Wait();

    public void Dispose()
    {
        // The first wait learns whether the last write failed, so that it gets one more try.
        WaitForDisk();
        Save();
        WaitForDisk();
    }

    private void WriteIfChanged()
    {
        if (!changed && !writeFailed)
        {
            return;
        }

        changed = false;
        changedLazily = false;
        writeFailed = false;

        // A write that has not begun yet will pick up this newer snapshot, so a slow disk builds no backlog.
        if (Interlocked.Exchange(ref unwritten, new Dictionary<string, object>(values)) is null)
        {
            writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
        }
    }

    private void WriteLatest() => writeFailed = !file.TryWrite(Interlocked.Exchange(ref unwritten, null)!);
}
