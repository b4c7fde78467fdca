using System.IO.Compression;
using System.Text;

namespace Velmo.Sdk;

/// <summary>The text files of a zip archive, held in memory.</summary>
internal sealed class LevelBundle
{
    private const long LargestUnpacked = 64 << 20;
    private const uint CrcPolynomial = 0xEDB88320;

    private readonly Dictionary<string, string> texts = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">The archive is cut off, damaged or far too large.</exception>
    public static LevelBundle Unpack(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var bundle = new LevelBundle();
        var room = LargestUnpacked;
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            if (entry.Length < 0 || entry.Length > room)
            {
                throw new InvalidDataException("It unpacks to more than a bundle of levels can need.");
            }

            room -= entry.Length;
            var text = Read(entry);
            bundle.texts[entry.FullName] = text;
            bundle.texts.TryAdd(entry.Name, text);
            bundle.texts.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), text);
        }

        return bundle;
    }

    /// <param name="name">The file's path in the archive, or its name with or without the extension.</param>
    public string? Find(string name) => texts.GetValueOrDefault(name);

    private static string Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Checksum(bytes) == entry.Crc32
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : throw new InvalidDataException($"{entry.FullName} is damaged.");
    }

    // The archive reader reports each file's CRC-32 but does not check it.
    private static uint Checksum(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return ~crc;
    }
}
