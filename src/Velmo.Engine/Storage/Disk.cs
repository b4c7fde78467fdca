namespace Velmo.Engine;

/// <summary>File writing that an interruption can't spoil. Any thread may use it.</summary>
public static class Disk
{
    /// <summary>
    /// Whether the exception is the disk's doing (missing, full, forbidden) rather than a fault in the program.
    /// </summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that it always holds either all of its old content or all of the new.</summary>
    /// <param name="backupPath">Where to keep the old content, if anywhere.</param>
    public static void WriteWhole(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Replace(draft, path, backupPath);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }
}
