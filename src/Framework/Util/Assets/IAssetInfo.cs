using System.Text;

namespace QZ.Util;

public enum AssetSource { Resources, Addressable, AssetBundle, LocalFileSystem, Web }

/// <summary>Says what to load, and from where.</summary>
public interface IAssetInfo
{
    /// <summary>An asset's path, or a file's name: absolute, or relative to the data folder.</summary>
    string? path { get; set; }

    Uri? uri { get; set; }

    AssetSource source { get; set; }

    /// <summary>Appended to a file's name as it is, so it carries its own dot.</summary>
    string? extension { get; set; }

    /// <summary>Null means UTF-8.</summary>
    Encoding? encoding { get; set; }

    SoundFormat audioType { get; set; }
}
