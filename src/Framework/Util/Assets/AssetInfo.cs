using System.Text;

namespace QZ.Util;

/// <summary>A plain description of an asset. With only its path set, it names one of the built-in assets.</summary>
public sealed class AssetInfo : IAssetInfo
{
    public string? path { get; set; }

    public Uri? uri { get; set; }

    public AssetSource source { get; set; }

    public string? extension { get; set; }

    public Encoding? encoding { get; set; }

    public SoundFormat audioType { get; set; }

    public AssetInfo Duplicate() => (AssetInfo)MemberwiseClone();
}
