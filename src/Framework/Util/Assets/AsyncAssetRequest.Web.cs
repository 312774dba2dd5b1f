/*
 * Carries out the web side of a request. StartDownload picks a download by T, keeps its task and
 * ties the task's events to the request's own callbacks; the response is unpacked by AssetIn and
 * judged by Finish. The public On methods add further handlers to that same task.
 */
using QZ.Network;

namespace QZ.Util;

public partial class AsyncAssetRequest<T>
{
    private DownloadTask? _downloadTask;

    public AsyncAssetRequest<T> SetDownloadTask(DownloadTask task) => this.Setting(out _downloadTask, task);

    public AsyncAssetRequest<T> OnHttpResponse(WebTask.HttpResponseHandler f) => WithDownload(task => task.OnResponse(f));

    public AsyncAssetRequest<T> OnHttpError(WebTask.HttpErrorHandler f) => WithDownload(task => task.OnHttpError(f));

    public AsyncAssetRequest<T> OnNetworkError(WebTask.NetworkErrorHandler f) => WithDownload(task => task.OnNetworkError(f));

    public AsyncAssetRequest<T> OnHttpProgress(WebTask.HttpProgressHandler f) => WithDownload(task => task.OnProgress(f));

    /// <summary>
    /// Text and binary share one file download; AssetIn tells them apart afterwards. An unsupported
    /// T throws before any task is stored.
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
    /// The case with the TextAsset condition must stay above the general file case, which would
    /// otherwise take text as bytes. Null ends as a load error in Finish.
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
    /// The task must be set before the handlers are added, since WithDownload has nothing to attach
    /// them to until then.
    /// </summary>
    private void StartDownload(IAssetInfo info) =>
        SetDownloadTask(Download(info.uri ?? throw new InvalidOperationException("The web asset has no address."), info.audioType))
            .OnHttpError(DOLoadError)
            .OnNetworkError(DOLoadError)
            .OnHttpProgress(DOLoadProgress)
            .OnHttpResponse(response => Finish(AssetIn(response)));

    /// <summary>
    /// With no task yet, the handler is dropped and not kept for later.
    /// </summary>
    private AsyncAssetRequest<T> WithDownload(Action<DownloadTask> attach)
    {
        if (_downloadTask is not null)
            attach(_downloadTask);

        return this;
    }
}
