using System.Text.Json;

namespace Velmo.Engine;

/// <summary>The preference file and its previous good copy. A damaged file is set aside, never thrown away.</summary>
internal sealed class PrefsFile(string path, Journal journal)
{
    private readonly string backupPath = Path.ChangeExtension(path, ".previous.json");
    private bool failing;

    /// <exception cref="StartupException">The disk refuses; going on would overwrite a save that may be sound.</exception>
    public Dictionary<string, object> Read()
    {
        try
        {
            return !File.Exists(path) ? [] : ReadOrSetAside(path) ?? Recover();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            throw new StartupException($"Can't read the saved game in {path}: {failure.Message}", failure);
        }
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Disk.WriteWhole(path, PrefsFormat.Write(values), backupPath);
            failing = false;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            if (!failing)
            {
                journal.Write(LogLevel.Error, $"Can't save to {path}; will keep trying: {failure.Message}");
            }

            failing = true;
        }

        return !failing;
    }

    private Dictionary<string, object> Recover()
    {
        var previous = File.Exists(backupPath) ? ReadOrSetAside(backupPath) : null;
        journal.Write(LogLevel.Warning, previous is null ? "Starting with fresh preferences." : $"Going on from {backupPath}.");

        // Mended now, without a backup: the next ordinary write would make the damaged file the "previous good copy".
        Disk.WriteWhole(path, PrefsFormat.Write(previous ?? []));
        return previous ?? [];
    }

    private Dictionary<string, object>? ReadOrSetAside(string source)
    {
        try
        {
            return PrefsFormat.Read(File.ReadAllBytes(source));
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"))
                .First(candidate => !File.Exists(candidate));
            File.Copy(source, aside);
            journal.Write(LogLevel.Warning, $"{source} is damaged and was kept as {aside}: {damage.Message}");
            return null;
        }
    }
}
