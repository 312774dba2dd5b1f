/*
 * Loads text, binary, picture and sound assets, either at once through Load or later through an
 * AsyncAssetRequest. Load picks one source and converts what it finds to T. LoadAsync hands back a
 * request, and the request's Start turns to InternalLoader for files and built-in assets; the
 * routines there read the data and call Finish on the request. DevelopMode, read at each call,
 * puts replacement copies ahead of the asset's own source in both ways of loading. Callbacks
 * belong in the same frame as the start, since the routines wait just one frame before they begin.
 */
using System.Text;

namespace QZ.Util;

/// <summary>Loads an asset from wherever its description says that it is.</summary>
public static class AssetLoader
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

    /// <summary>
    /// The asset keeps the very array that was read, which needs no copy because nothing else here
    /// holds it.
    /// </summary>
    public static BinaryAsset LoadBinaryFile(string? filename, string? extension) =>
        BinaryAsset.Create(FileUtil.LoadBinaryPersist(filename + extension), makeCopy: false);

    /// <summary>
    /// Bytes that do not decode to a picture give Picture.Blank, so callers get a picture instead
    /// of null.
    /// </summary>
    public static Picture LoadTextureFile(string? filename, string? extension) =>
        Picture.Decode(FileUtil.LoadBinaryPersist(filename + extension)) ?? Picture.Blank;

    /// <summary>
    /// Only file access errors become null; an exception of another kind from the decoder reaches
    /// the caller.
    /// </summary>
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

    /// <summary>
    /// These are the four types that LoadFile has a case for, so a type added to one has to be
    /// added to the other.
    /// </summary>
    public static bool IsLocalFileAsset<T>() => IsTextOrBinary<T>() || typeof(T) == typeof(Picture) || typeof(T) == typeof(AudioClip);

    public static bool IsWebAsset<T>() => IsLocalFileAsset<T>();

    private static bool IsTextOrBinary<T>() => typeof(T) == typeof(TextAsset) || typeof(T) == typeof(BinaryAsset);

    /// <summary>
    /// The order of the tests keeps the disk out of it unless DevelopMode is on and T is text or
    /// binary. On a match Load switches to LocalFileSystem, so even an Addressable asset, which
    /// Load otherwise refuses, comes from its file. Web assets are left out and go on to the
    /// exception in Load.
    /// </summary>
    private static bool HasStandIn<T>(IAssetInfo info) =>
        DevelopMode && IsTextOrBinary<T>() && info.source != AssetSource.Web && FileUtil.FileExists(info.path + info.extension);

    private static T? LoadResource<T>(string path) where T : class
    {
        if (typeof(T) != typeof(BinaryAsset))
            return ResourcesCache.GetOrLoad<T>(path);

        // Built-in binary data is stored as a text asset, so the text is fetched and encoded as
        // UTF-8. Each call makes a new BinaryAsset. The cast is needed because the compiler cannot
        // tell that T is BinaryAsset here.
        return ResourcesCache.GetOrLoad<TextAsset>(path) is { } text ? BinaryAsset.Create(text.Text) as T : null;
    }

    /// <summary>
    /// The result is an object because each case makes a different type; Load casts it back to T.
    /// </summary>
    private static object? LoadFile<T>(IAssetInfo info) => typeof(T) switch
    {
        var type when type == typeof(TextAsset) => LoadTextFile(info.path, info.extension, info.encoding),
        var type when type == typeof(BinaryAsset) => LoadBinaryFile(info.path, info.extension),
        var type when type == typeof(Picture) => LoadTextureFile(info.path, info.extension),
        var type when type == typeof(AudioClip) => LoadAudioClipFile(info.path, info.extension, info.audioType),
        _ => throw new NotSupportedException(
            $"AssetSource.LocalFileSystem only support T : {typeof(TextAsset)}, {typeof(BinaryAsset)}, {typeof(Picture)}, {typeof(AudioClip)}"),
    };

    /// <summary>In develop mode a copy on the web, then one in the data folder, is tried before the asset's own source.</summary>
    public static AsyncAssetRequest<T> LoadAsync<T>(AssetInfo assetInfo, bool autoStart = true) where T : class
    {
        // Only an asset with some other source of its own can have replacements to try, and only
        // for a type that can come from a file. The rest go straight to their own source.
        if (!DevelopMode || assetInfo.source is AssetSource.LocalFileSystem or AssetSource.Web || !IsLocalFileAsset<T>())
            return LoadAsyncImmediate<T>(assetInfo, autoStart);

        var firstSource = assetInfo.uri is null ? AssetSource.LocalFileSystem : AssetSource.Web;
        // The caller gets this handle at once, while the real loads run behind it and report to
        // it. Its Start does nothing, so a caller who starts it again does no harm.
        var handle = new DummyAsyncAssetRequest<T>(From(firstSource));
        Try(firstSource);
        return handle;

        // Tries one source and, on failure, the next. A built-in asset with a uri goes Web,
        // LocalFileSystem, Resources; without a uri it begins at LocalFileSystem. Success goes
        // through handle.DOLoaded, which reads the handle's callbacks at that moment, so those
        // added after LoadAsync returned are called too.
        void Try(AssetSource source) => LoadAsyncImmediate<T>(From(source)).OnLoaded(handle.DOLoaded).OnLoadError((_, _) =>
        {
            if (source == AssetSource.Web)
                Try(AssetSource.LocalFileSystem);
            else
                LoadAsyncImmediate<T>(assetInfo, autoStart: false).Async(handle).SetAssetInfo(assetInfo).Start();
        });

        AssetInfo From(AssetSource source)
        {
            // The source is set on a duplicate, so that the caller's description keeps its own
            // source for the last attempt.
            var copy = assetInfo.Duplicate();
            copy.source = source;
            return copy;
        }
    }

    /// <summary>
    /// Addressable and AssetBundle throw here at once instead of reporting through the error
    /// callback.
    /// </summary>
    public static AsyncAssetRequest<T> LoadAsyncImmediate<T>(IAssetInfo assetInfo, bool autoStart = true) where T : class => assetInfo.source switch
    {
        AssetSource.Web => LoadWebAssetAsync<T>(assetInfo, autoStart),
        AssetSource.LocalFileSystem => LoadFileAssetAsync<T>(assetInfo, autoStart),
        AssetSource.Resources => LoadResourcesAssetAsync<T>(assetInfo, autoStart),
        _ => throw Unsupported(assetInfo.source),
    };

    public static AsyncAssetRequest<T> LoadFileAssetAsync<T>(IAssetInfo assetInfo, bool autoStart = true) where T : class =>
        Request<T>(assetInfo, autoStart);

    public static AsyncAssetRequest<T> LoadResourcesAssetAsync<T>(IAssetInfo assetInfo, bool autoStart = true) where T : class =>
        Request<T>(assetInfo, autoStart);

    public static AsyncAssetRequest<T> LoadWebAssetAsync<T>(IAssetInfo assetInfo, bool autoStart = true) where T : class =>
        Request<T>(assetInfo, autoStart);

    /// <summary>The stopped requests never complete. Downloads go on.</summary>
    public static void StopAllLoadTask() => InternalLoader.Instance.StopRoutines();

    internal static NotImplementedException Unsupported(AssetSource source) => new($"AssetSource.{source} load not supported");

    /// <summary>
    /// The three methods above build the same request. What gets loaded follows from the source in
    /// the description, which Start reads, and not from which of them was called.
    /// </summary>
    private static AsyncAssetRequest<T> Request<T>(IAssetInfo assetInfo, bool autoStart) where T : class
    {
        var request = new AsyncAssetRequest<T>(assetInfo);
        return autoStart ? request.Start() : request;
    }

    /// <summary>Runs the loads of files and built-in assets. Each waits a frame first, so that the caller can add its callbacks.</summary>
    internal sealed class InternalLoader : MBSingleton<InternalLoader>
    {
        public void StartLoadFileAsync<T>(string? filePath, Encoding? encoding, AsyncAssetRequest<T> assetRequest) where T : class =>
            StartRoutine(LoadLocalFileAsync(filePath, encoding, assetRequest));

        public void StartLoadResourceAsync<T>(string path, AsyncAssetRequest<T> assetRequest) where T : class =>
            StartRoutine(LoadResourceAsync(path, assetRequest));

        public static void LoadTextFileAsync(string? filePath, Action<string?> onTaskDone, Encoding? encoding = null) =>
            ReadOnWorker<string>(() => SafeFiles.ReadTextIfPresent(filePath!, encoding), onTaskDone);

        public static void LoadBinaryFileAsync(string? filePath, Action<byte[]?> onTaskDone) =>
            ReadOnWorker<byte[]>(() => SafeFiles.ReadIfPresent(filePath!), onTaskDone);

        private static IEnumerable<Wait> LoadLocalFileAsync<T>(string? filePath, Encoding? encoding, AsyncAssetRequest<T> request)
            where T : class
        {
            yield return Wait.Frame;
            request.DOLoadWillStart();

            // The callbacks below set both values on the main thread, where this routine also
            // runs, so it cannot see isDone without the asset. A file that gave nothing leaves
            // asset null, and Finish turns that into a load error.
            var (isDone, asset) = (false, (object?)null);
            if (typeof(T) == typeof(BinaryAsset))
                LoadBinaryFileAsync(filePath, bytes => (isDone, asset) = (true, bytes is null ? null : BinaryAsset.Create(bytes, makeCopy: false)));
            else
                LoadTextFileAsync(filePath, text => (isDone, asset) = (true, text is null ? null : new TextAsset(text)), encoding);

            yield return Wait.Until(() => isDone);
            request.Finish(asset);
        }

        private static IEnumerable<Wait> LoadResourceAsync<T>(string path, AsyncAssetRequest<T> request) where T : class
        {
            yield return Wait.Frame;
            request.DOLoadWillStart();

            // A built-in asset is made in one go, so its load has no progress between none and done.
            if (request.checkProgress)
                request.DOLoadProgress(0);

            yield return Wait.Frame;
            // Looked up as a plain object, so that a text asset can still be turned into bytes for
            // BinaryAsset, and an asset of the wrong type gets as far as Finish and fails there.
            // The lookup blocks the main thread while it runs.
            var asset = Assets.Find<object>(path);
            request.Finish(typeof(T) == typeof(BinaryAsset) && asset is TextAsset text ? BinaryAsset.Create(text.Text) : asset);
        }

        /// <summary>A file that is missing or unreadable gives null.</summary>
        private static void ReadOnWorker<TResult>(Func<TResult?> read, Action<TResult?> onTaskDone) where TResult : class => ThreadHelper.RunAsync(() =>
        {
            TResult? result = null;
            try
            {
                result = read();
            }
            finally
            {
                // Queued even when the read throws, because LoadLocalFileAsync waits for this
                // callback and would otherwise wait for ever. The result is then still null.
                ThreadHelper.QueueOnMainThread(() => onTaskDone(result));
            }
        });
    }
}
