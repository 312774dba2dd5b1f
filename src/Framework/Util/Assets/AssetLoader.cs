using System.Text;

namespace QZ.Util;

/// <summary>Loads an asset from wherever its description says that it is.</summary>
public static partial class AssetLoader
{
    /// <summary>Lets a file in the data folder stand in for the text or binary asset of the same name.</summary>
    public static bool DevelopMode { get; set; }

    /// <summary>Null when there is no such built-in asset. A text or binary file that is missing gives an empty asset.</summary>
    public static T? Load<T>(AssetInfo assetInfo) where T : class => (HasStandIn<T>(assetInfo) ? AssetSource.LocalFileSystem : assetInfo.source) switch
    {
        AssetSource.Resources => LoadResource<T>(assetInfo.path ?? ""),
        AssetSource.LocalFileSystem => LoadFile<T>(assetInfo) as T,
        AssetSource.Web => throw new NotImplementedException("Use LoadAsync instead"),
        AssetSource.Addressable or AssetSource.AssetBundle => throw new NotImplementedException("TODO: not implemented"),
        _ => null,
    };

    public static TextAsset LoadTextFile(string? filename, string? extension, Encoding? encoding = null) =>
        new(FileUtil.LoadStringPersist(filename + extension, encoding) ?? "");

    public static BinaryAsset LoadBinaryFile(string? filename, string? extension) =>
        BinaryAsset.Create(FileUtil.LoadBinaryPersist(filename + extension), makeCopy: false);

    public static Picture LoadTextureFile(string? filename, string? extension) =>
        Picture.Decode(FileUtil.LoadBinaryPersist(filename + extension)) ?? Picture.Blank;

    public static AudioClip? LoadAudioClipFile(string? filename, string? extension, SoundFormat audioType)
    {
        try
        {
            return SoundFile.Decode(filename + extension, FileUtil.LoadBinaryPersist(filename + extension), audioType);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static bool IsLocalFileAsset<T>() => IsTextOrBinary<T>() || typeof(T) == typeof(Picture) || typeof(T) == typeof(AudioClip);

    public static bool IsWebAsset<T>() => IsLocalFileAsset<T>();

    private static bool IsTextOrBinary<T>() => typeof(T) == typeof(TextAsset) || typeof(T) == typeof(BinaryAsset);

    private static bool HasStandIn<T>(IAssetInfo info) =>
        DevelopMode && IsTextOrBinary<T>() && info.source != AssetSource.Web && FileUtil.FileExists(info.path + info.extension);

    private static T? LoadResource<T>(string path) where T : class
    {
        if (typeof(T) != typeof(BinaryAsset))
            return ResourcesCache.GetOrLoad<T>(path);

        return ResourcesCache.GetOrLoad<TextAsset>(path) is { } text ? BinaryAsset.Create(text.Text) as T : null;
    }

    private static object? LoadFile<T>(IAssetInfo info) => typeof(T) switch
    {
        var type when type == typeof(TextAsset) => LoadTextFile(info.path, info.extension, info.encoding),
        var type when type == typeof(BinaryAsset) => LoadBinaryFile(info.path, info.extension),
        var type when type == typeof(Picture) => LoadTextureFile(info.path, info.extension),
        var type when type == typeof(AudioClip) => LoadAudioClipFile(info.path, info.extension, info.audioType),
        _ => throw new NotSupportedException(
            $"AssetSource.LocalFileSystem only support T : {typeof(TextAsset)}, {typeof(BinaryAsset)}, {typeof(Picture)}, {typeof(AudioClip)}"),
    };
}
