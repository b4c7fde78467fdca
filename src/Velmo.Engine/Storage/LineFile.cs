using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Velmo.Engine;

/// <summary>
/// A text file that grows a line at a time without making the caller wait. When it gets large it is renamed
/// ("game.log" to "game.1.log") and begun again. Any thread may append.
/// </summary>
/// <param name="report">Told, on a worker thread, when writing begins to fail.</param>
public sealed class LineFile(string path, Action<string> report, long maxBytes = 2_000_000) : IDisposable
{
    /// <summary>How many lines wait for a disk that refuses them; older ones are dropped.</summary>
    private const int MaxBacklog = 10_000;

    private readonly Lock queueLock = new();
    private readonly Lock fileLock = new();
    private readonly Queue<string> waiting = new();
    private readonly List<string> unwritten = [];
    private bool failing;

    /// <summary>Where the file's earlier lines went when it was last begun again.</summary>
    public static string OlderCopyOf(string path) => Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    public void Append(string line)
    {
        lock (queueLock)
        {
            waiting.Enqueue(line);
            if (waiting.Count == 1)
            {
                ThreadPool.QueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
            }
        }
    }

    /// <summary>Returns once every line appended so far is in the file.</summary>
    public void Flush()
    {
        lock (fileLock)
        {
            lock (queueLock)
            {
                unwritten.AddRange(waiting);
                waiting.Clear();
            }

            if (unwritten.Count > 0)
            {
                Write();
            }
        }
    }

    public void Dispose() => Flush();

    private void Write()
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            {
                file.MoveTo(OlderCopyOf(path), overwrite: true);
            }

            AppendWhole(Encoding.UTF8.GetBytes(string.Join('\n', unwritten) + '\n'));
            unwritten.Clear();
            failing = false;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            unwritten.RemoveRange(0, Math.Max(0, unwritten.Count - MaxBacklog));
            if (!failing)
            {
                failing = true;
                report($"Can't write to {path}: {failure.Message}");
            }
        }
    }

    // A disk that fills up takes a part of the lines. That part is taken back, or the retry would tear and repeat them.
    private void AppendWhole(byte[] lines)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        var end = RandomAccess.GetLength(file);
        try
        {
            // A process killed while writing leaves its last line cut short. What follows begins a line of its own, or the
            // reader would lose it with the torn one.
            var start = end;
            if (EndsMidLine(file, end))
            {
                RandomAccess.Write(file, "\n"u8, start++);
            }

            RandomAccess.Write(file, lines, start);
        }
        catch (IOException)
        {
            RandomAccess.SetLength(file, end);
            throw;
        }
    }

    private static bool EndsMidLine(SafeFileHandle file, long end)
    {
        Span<byte> last = stackalloc byte[1];
        return end > 0 && RandomAccess.Read(file, last, end - 1) == 1 && last[0] != (byte)'\n';
    }
}
