/*
 * Builds web tasks for text, upload and download requests and starts each one before handing it
 * back. The public methods differ in the task type and in what they set on it; all of them end in
 * Run, which ties the task to this client. Payloads and file paths are set on a task that has
 * already started, which works only because sending is put off by a frame.
 */
namespace QZ.Network;

/// <summary>Makes web tasks and runs them. A task waits a frame before it sends, so the caller can still set it up.</summary>
public sealed class HttpClient : MBSingleton<HttpClient>
{
    /// <summary>The caller sets the address, in the same frame.</summary>
    public GetTask Get() => Run(new GetTask());

    public GetTask Get(Uri uri) => Run(new GetTask(uri));

    /// <summary>
    /// The Uri constructor throws on a malformed or relative address, so a bad string fails here,
    /// before a task exists or starts.
    /// </summary>
    public GetTask Get(string url) => Get(new Uri(url));

    /// <summary>The caller sets the address, in the same frame.</summary>
    public PostTask Post() => Run(new PostTask());

    public PostTask Post(Uri uri) => Run(new PostTask(uri));

    public PostTask Post(string url) => Post(new Uri(url));

    public UploadTask Upload(Uri uri) => Run(new UploadTask(uri));

    public UploadTask Upload(Uri uri, string payload) => Upload(uri).SetPayload(payload);

    public UploadTask Upload(Uri uri, byte[] payload) => Upload(uri).SetPayload(payload);

    public UploadTask UploadFile(Uri uri, string filePath) => Upload(uri).SetFilePath(filePath);

    public DownloadTask DownloadFile(string url, string? persistPath, HttpMethod httpMethod = HttpMethod.GET) =>
        DownloadFile(new Uri(url), persistPath, httpMethod);

    /// <summary>
    /// The path is applied after Run, so it must stay in this same call chain to arrive before the
    /// task sends.
    /// </summary>
    public DownloadTask DownloadFile(Uri uri, string? persistPath, HttpMethod httpMethod = HttpMethod.GET) =>
        Run(new DownloadTask(uri, httpMethod)).SetPersistPath(persistPath);

    public DownloadTaskTexture DownloadTexture(Uri uri, HttpMethod httpMethod = HttpMethod.GET) =>
        Run(new DownloadTaskTexture(uri, httpMethod));

    public DownloadTaskAudioClip DownloadAudioClip(Uri uri, HttpMethod httpMethod = HttpMethod.GET) =>
        Run(new DownloadTaskAudioClip(uri, httpMethod));

    public DownloadTaskAssetBundle DownloadAssetBundle(Uri uri, HttpMethod httpMethod = HttpMethod.GET) =>
        Run(new DownloadTaskAssetBundle(uri, httpMethod));

    /// <summary>
    /// Generic so that callers get the concrete task type back and can chain its own setters, such
    /// as SetPayload.
    /// </summary>
    private T Run<T>(T task) where T : WebTask
    {
        // The client is set before Start, so the task already has it when it begins.
        task.SetHttpClient(this).Start();
        return task;
    }

    public static class ContentType
    {
        public const string TEXT_HTML = "text/html";
        public const string TEXT_PLAIN = "text/plain";
        public const string TEXT_XML = "text/xml";
        public const string APP_JSON = "application/json";
        public const string APP_XML = "application/xml";
        public const string APP_WWW_FORM = "application/x-www-form-urlencoded";
        public const string APP_OCTET_STREAM = "application/octet-stream";
        /// <summary>
        /// Only the bare media type: a multipart header also needs a boundary parameter.
        /// </summary>
        public const string MULTIPART_FORM = "multipart/form-data";
    }
}
