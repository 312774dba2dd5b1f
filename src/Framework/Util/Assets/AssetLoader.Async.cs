/*
 * Turns an asset description into a request, started at once or left to the caller. LoadAsync goes
 * straight to LoadAsyncImmediate, which chooses the loader by source, or in develop mode chains
 * several such loads behind one handle. The caller sees only that handle, whichever attempt
 * delivers the asset.
 */
namespace QZ.Util;

public static partial class AssetLoader
{
    /// <summary>In develop mode a copy on the web, then one in the data folder, is tried before the asset's own source.</summary>
    public static AsyncAssetRequest<T> LoadAsync<T>(AssetInfo assetInfo, bool autoStart = true) where T : class
    {
        // Assets that already name a file or the web skip the detour, as do types that
        // IsLocalFileAsset rejects.
        if (!DevelopMode || assetInfo.source is AssetSource.LocalFileSystem or AssetSource.Web || !IsLocalFileAsset<T>())
            return LoadAsyncImmediate<T>(assetInfo, autoStart);

        var firstSource = assetInfo.uri is null ? AssetSource.LocalFileSystem : AssetSource.Web;
        var handle = new DummyAsyncAssetRequest<T>(From(firstSource));
        Try(firstSource);
        return handle;

        void Try(AssetSource source) => LoadAsyncImmediate<T>(From(source)).OnLoaded(handle.DOLoaded).OnLoadError((_, _) =>
        {
            // Each failure moves one step on: web, data folder, own source. Without a uri the
            // chain begins at the data folder. The last request is created unstarted, so that the
            // handle and the original description are attached before it runs.
            if (source == AssetSource.Web)
                Try(AssetSource.LocalFileSystem);
            else
                LoadAsyncImmediate<T>(assetInfo, autoStart: false).Async(handle).SetAssetInfo(assetInfo).Start();
        });

        AssetInfo From(AssetSource source)
        {
            // Changing the source on a copy leaves the caller's description intact, and the last
            // attempt still needs its own source.
            var copy = assetInfo.Duplicate();
            copy.source = source;
            return copy;
        }
    }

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

    private static AsyncAssetRequest<T> Request<T>(IAssetInfo assetInfo, bool autoStart) where T : class
    {
        var request = new AsyncAssetRequest<T>(assetInfo);
        // With autoStart false, nothing is loaded until the caller calls Start.
        return autoStart ? request.Start() : request;
    }
}
