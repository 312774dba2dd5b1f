/*
 * Tracks one load from its description to its result and tells the caller through callbacks. Start
 * reads the source and passes the work to a download or to InternalLoader, which later comes back
 * through DOLoadWillStart, DOLoadProgress and Finish. Finish ends in DOLoaded or DOLoadError,
 * which set the state before they call anyone. Handlers are added by chained calls and add up, so
 * several can listen to one event. Those for the download itself need a download task and so come
 * after Start or SetDownloadTask.
 */
using QZ.Network;
using InternalLoader = QZ.Util.AssetLoader.InternalLoader;

namespace QZ.Util;

/// <summary>An asset on its way. It arrives in a later frame, on the main thread, through the callbacks.</summary>
public class AsyncAssetRequest<T>(IAssetInfo? assetInfo = null) where T : class
{
    private IAssetInfo? _assetInfo = assetInfo;
    private LoadWillStartHandler? _onLoadWillStart;
    private LoadedHandler? _onLoaded;
    private LoadErrorHandler? _onLoadError;
    private LoadProgressHandler? _onLoadProgress;
    /// <summary>
    /// Null until StartDownload or a caller sets it; requests for files and built-in assets do not
    /// set it themselves.
    /// </summary>
    private DownloadTask? _downloadTask;

    public delegate void LoadWillStartHandler();

    public delegate void LoadedHandler(T asset);

    /// <summary>
    /// Finish reports -1 as the code when a load ended without a usable asset; for a download that
    /// breaks off, the code is the one the task hands over.
    /// </summary>
    public delegate void LoadErrorHandler(long errCode, string errMsg);

    public delegate void LoadProgressHandler(float progress);

    public enum State { WillStart, Started, Failed, Loaded }

    /// <summary>
    /// Begins as WillStart, the enum's zero value. Started lasts until DOLoaded or DOLoadError is
    /// called.
    /// </summary>
    public State state { get; private set; }

    /// <summary>
    /// Lets a loader skip progress reports that nobody listens to.
    /// </summary>
    public bool checkProgress => _onLoadProgress is not null;

    public AsyncAssetRequest<T> SetAssetInfo(IAssetInfo assetInfo) => this.Setting(out _assetInfo, assetInfo);

    public AsyncAssetRequest<T> OnLoaded(LoadedHandler h) => this.Adding(ref _onLoaded, h);

    public AsyncAssetRequest<T> OnLoadError(LoadErrorHandler h) => this.Adding(ref _onLoadError, h);

    public AsyncAssetRequest<T> OnLoadProgress(LoadProgressHandler h) => this.Adding(ref _onLoadProgress, h);

    /// <summary>Not called for a download.</summary>
    public AsyncAssetRequest<T> OnLoadWillStart(LoadWillStartHandler h) => this.Adding(ref _onLoadWillStart, h);

    /// <summary>Takes over the description and the callbacks of another request.</summary>
    public AsyncAssetRequest<T> Async(AsyncAssetRequest<T> source)
    {
        (_assetInfo, _onLoadWillStart) = (source._assetInfo, source._onLoadWillStart);
        (_onLoaded, _onLoadError, _onLoadProgress) = (source._onLoaded, source._onLoadError, source._onLoadProgress);
        // The state and the download task are not taken over, so a request that has not started
        // can still be started. Handlers added to the source after this call do not reach this
        // request.
        return this;
    }

    /// <summary>A request that has not started, with all the callbacks but those for the start.</summary>
    public AsyncAssetRequest<T> Duplicate() => new(_assetInfo) { _onLoaded = _onLoaded, _onLoadError = _onLoadError, _onLoadProgress = _onLoadProgress };

    /// <summary>A request starts only once.</summary>
    public virtual AsyncAssetRequest<T> Start()
    {
        // A second Start returns the same request and leaves the running or finished load alone.
        if (state != State.WillStart)
            return this;

        // Checked before the state changes, so after this exception the caller can still call
        // SetAssetInfo and then Start.
        var info = _assetInfo ?? throw new InvalidOperationException("The request does not say what to load.");
        // Set before the work is handed over, so that nothing called from there can start the load
        // again.
        state = State.Started;
        if (info.source == AssetSource.Web)
            StartDownload(info);
        else if (info.source == AssetSource.LocalFileSystem)
            InternalLoader.Instance.StartLoadFileAsync(FileUtil.EnsureAbsolutePath(info.path + info.extension), info.encoding, this);
        else if (info.source == AssetSource.Resources)
            InternalLoader.Instance.StartLoadResourceAsync(info.path ?? "", this);
        else
            throw AssetLoader.Unsupported(info.source);

        return this;
    }

    /// <summary>For subclasses whose loads can be stopped; this one runs to its end.</summary>
    public virtual void Abort() { }

    /// <summary>
    /// Public because a request may finish on behalf of another: AssetLoader.LoadAsync passes this
    /// method as the callback of the loads behind its handle.
    /// </summary>
    public void DOLoaded(T asset)
    {
        state = State.Loaded;
        _onLoaded?.Invoke(asset);
    }

    public void DOLoadError(long errCode, string errMsg)
    {
        state = State.Failed;
        _onLoadError?.Invoke(errCode, errMsg);
    }

    public void DOLoadProgress(float progress) => _onLoadProgress?.Invoke(progress);

    public void DOLoadWillStart() => _onLoadWillStart?.Invoke();

    /// <summary>Anything but an asset of the kind asked for is a failure.</summary>
    internal void Finish(object? result)
    {
        // Null fails this test as well, so a missing file, an unreadable one and an asset of
        // another type all end in the same error.
        if (result is T asset)
            DOLoaded(asset);
        else
            DOLoadError(-1, "failed to load");
    }

    public AsyncAssetRequest<T> SetDownloadTask(DownloadTask task) => this.Setting(out _downloadTask, task);

    public AsyncAssetRequest<T> OnHttpResponse(WebTask.HttpResponseHandler f) => WithDownload(task => task.OnResponse(f));

    public AsyncAssetRequest<T> OnHttpError(WebTask.HttpErrorHandler f) => WithDownload(task => task.OnHttpError(f));

    public AsyncAssetRequest<T> OnNetworkError(WebTask.NetworkErrorHandler f) => WithDownload(task => task.OnNetworkError(f));

    public AsyncAssetRequest<T> OnHttpProgress(WebTask.HttpProgressHandler f) => WithDownload(task => task.OnProgress(f));

    /// <summary>
    /// Chooses by T, as the description has no field for the asset's type. AssetPack can be loaded
    /// from the web, though AssetLoader has no file case for it.
    /// </summary>
    private static DownloadTask Download(Uri uri, SoundFormat audioType) => typeof(T) switch
    {
        var type when type == typeof(TextAsset) || type == typeof(BinaryAsset) => HttpClient.Instance.DownloadFile(uri, persistPath: null),
        var type when type == typeof(Picture) => HttpClient.Instance.DownloadTexture(uri),
        var type when type == typeof(AudioClip) => HttpClient.Instance.DownloadAudioClip(uri).SetAudioType(audioType),
        var type when type == typeof(AssetPack) => HttpClient.Instance.DownloadAssetBundle(uri),
        var type => throw new NotImplementedException($"WebAsset {type.Name} not supported"),
    };

    /// <summary>
    /// A downloaded file is read from disk here, at the moment the response arrives. Its path is
    /// already complete, so no extension is added.
    /// </summary>
    private static object? AssetIn(HttpResponse response) => response switch
    {
        HttpResponseFile file when typeof(T) == typeof(TextAsset) => AssetLoader.LoadTextFile(file.filePath, extension: null),
        HttpResponseFile file => AssetLoader.LoadBinaryFile(file.filePath, extension: null),
        HttpResponseTexture picture => picture.texture,
        HttpResponseAudioClip sound => sound.audioClip,
        HttpResponseAssetBundle pack => pack.assetBundle,
        _ => null,
    };

    /// <summary>
    /// Both kinds of failure go to the same error callback. A response that arrives can still fail,
    /// when Finish finds no T in it.
    /// </summary>
    private void StartDownload(IAssetInfo info) =>
        SetDownloadTask(Download(info.uri ?? throw new InvalidOperationException("The web asset has no address."), info.audioType))
            .OnHttpError(DOLoadError)
            .OnNetworkError(DOLoadError)
            .OnHttpProgress(DOLoadProgress)
            .OnHttpResponse(response => Finish(AssetIn(response)));

    /// <summary>
    /// Shared by the four handler methods. It returns the request either way, so a chain of calls
    /// goes on even when there was no task to attach to.
    /// </summary>
    private AsyncAssetRequest<T> WithDownload(Action<DownloadTask> attach)
    {
        if (_downloadTask is not null)
            attach(_downloadTask);

        return this;
    }
}
