using System.Text.Json;

namespace Velmo.Engine;

/// <summary>
/// The preference file and its previous good copy. A damaged file is set aside, never thrown away; so is one with entries
/// that can't be read, which are left out while the rest is used.
/// </summary>
internal sealed class PrefsFile(string path, Journal journal)
{
    private readonly string backupPath = Path.ChangeExtension(path, ".previous.json");

    // Set before the first write, and read by the writer's thread.
    private volatile IReadOnlyList<KeyValuePair<string, ReadOnlyMemory<byte>>> otherSections = [];
    private bool failing;

    /// <exception cref="StartupException">The disk refuses; going on would overwrite a save that may be sound.</exception>
    public Dictionary<string, object> Read()
    {
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            if (ReadOrSetAside(path) is not { } content)
            {
                return Recover();
            }

            if (content.LeftOut.Count > 0)
            {
                Mend(content.Values);
            }

            return content.Values;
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
            Disk.WriteWhole(path, PrefsFormat.Write(values, otherSections), backupPath);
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

    /// <summary>Lets go of the sections that a later version wrote, as everything else is deleted.</summary>
    /// <returns>Whether there were any.</returns>
    public bool ForgetOtherSections()
    {
        var had = otherSections.Count > 0;
        otherSections = [];
        return had;
    }

    private Dictionary<string, object> Recover()
    {
        var previous = File.Exists(backupPath) ? ReadOrSetAside(backupPath)?.Values : null;
        journal.Write(LogLevel.Warning, previous is null ? "Starting with fresh preferences." : $"Going on from {backupPath}.");
        Mend(previous ?? []);
        return previous ?? [];
    }

    // Mended now, without a backup: the next ordinary write would make the damaged file the "previous good copy", and each
    // launch until then would set the same damage aside again.
    private void Mend(Dictionary<string, object> values) => Disk.WriteWhole(path, PrefsFormat.Write(values, otherSections));

    private PrefsContent? ReadOrSetAside(string source)
    {
        PrefsContent content;
        try
        {
            content = PrefsFormat.Read(File.ReadAllBytes(source));
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            journal.Write(LogLevel.Warning, $"{source} is damaged and was kept as {SetAside(source)}: {damage.Message}");
            return null;
        }

        if (content.LeftOut.Count > 0)
        {
            var aside = SetAside(source);
            foreach (var (entry, kind) in content.LeftOut)
            {
                journal.Write(
                    LogLevel.Warning, $"In {source}, {entry} is not {kind}, so it is left out; the file is kept as {aside}.");
            }
        }

        foreach (var (name, _) in content.OtherSections)
        {
            journal.Write(LogLevel.Info, $"{source} has a section \"{name}\" that this version doesn't know, and keeps it.");
        }

        otherSections = content.OtherSections;
        return content;
    }

    private string SetAside(string source)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $".damaged-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        File.Copy(source, aside);
        return aside;
    }
}
