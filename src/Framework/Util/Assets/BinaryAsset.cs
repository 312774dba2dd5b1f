using System.Text;

namespace QZ.Util;

/// <summary>Raw bytes as an asset, so that they load the same way as any other.</summary>
public sealed class BinaryAsset
{
    public byte[]? bytes { get; private set; }

    public static BinaryAsset Create(byte[]? bytes, bool makeCopy)
    {
        var asset = new BinaryAsset();
        asset.SetBytes(bytes, makeCopy);
        return asset;
    }

    public static BinaryAsset Create(string text) => Create(Encoding.UTF8.GetBytes(text), makeCopy: false);

    public void SetBytes(byte[]? newBytes, bool makeCopy) => bytes = makeCopy ? newBytes?.ToArray() : newBytes;

    public void SetBytes(string text) => bytes = Encoding.UTF8.GetBytes(text);

    public override string ToString() => Convert.ToHexStringLower(bytes ?? []);
}
