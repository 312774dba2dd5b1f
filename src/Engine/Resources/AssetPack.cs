using System.IO.Compression;

namespace Brackenrow.Engine;

/// <summary>Several files that travel as one: a zip archive, unpacked into memory.</summary>
public sealed class AssetPack(string name, IReadOnlyDictionary<string, byte[]> files)
{
    public IReadOnlyDictionary<string, byte[]> Files { get; } = files;

    /// <summary>Null unless the bytes are a sound zip archive.</summary>
    public static AssetPack? Decode(string name, byte[] file)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(file));
            return new AssetPack(name, archive.Entries.DistinctBy(entry => entry.FullName).ToDictionary(entry => entry.FullName, Unpack));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public override string ToString() => name;

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return bytes.ToArray();
    }
}
