namespace QZ.Network;

public abstract partial class WebTask
{
    private HttpClient? _client;
    private HttpMethod _httpMethod = httpMethod;
    private IDictionary<string, string>? _headers;
    private float _timeout;
    private int _redirectLimit;
    private int _retryLimit;
    private float _delay;
    private HttpResponseHandler? _onResponse;
    private HttpErrorHandler? _onHttpError;
    private NetworkErrorHandler? _onNetworkError;
    private HttpProgressHandler? _onProgress;

    public WebTask SetHttpClient(HttpClient client) => this.Setting(out _client, client);

    public WebTask SetUri(Uri uri)
    {
        Address = uri;
        return this;
    }

    public WebTask SetHttpMethod(HttpMethod method) => this.Setting(out _httpMethod, method);

    public WebTask SetTimeout(float timeout) => this.Setting(out _timeout, timeout);

    /// <summary>Only kept: redirects are followed as the standard library sees fit.</summary>
    public WebTask SetRedirectLimit(int limit) => this.Setting(out _redirectLimit, limit);

    /// <summary>Only kept: no task tries twice.</summary>
    public WebTask SetRetryLimit(int limit) => this.Setting(out _retryLimit, limit);

    /// <summary>In real seconds, so it also passes while the game is paused.</summary>
    public WebTask SetDelay(float delay) => this.Setting(out _delay, delay);

    /// <summary>Takes names and values in turn, in place of all the headers set so far.</summary>
    public WebTask SetHttpHeaders(string[]? headers) => headers is null ? this : SetHttpHeaders(InPairs(headers).ToDictionary());

    public WebTask SetHttpHeaders(IDictionary<string, string> headers) => this.Setting(out _headers, headers);

    /// <summary>Throws for a name that is already set.</summary>
    public WebTask SetHttpHeader(string name, string value)
    {
        (_headers ??= new Dictionary<string, string>()).Add(name, value);
        return this;
    }

    public WebTask OnResponse(HttpResponseHandler f) => this.Adding(ref _onResponse, f);

    public WebTask OnHttpError(HttpErrorHandler f) => this.Adding(ref _onHttpError, f);

    public WebTask OnNetworkError(NetworkErrorHandler f) => this.Adding(ref _onNetworkError, f);

    /// <summary>No task reports progress.</summary>
    public WebTask OnProgress(HttpProgressHandler f) => this.Adding(ref _onProgress, f);

    protected static IEnumerable<(string Name, string Value)> InPairs(string[] list) => list.Length % 2 == 0
        ? list.Chunk(2).Select(pair => (pair[0], pair[1]))
        : throw new ArgumentException("Names and values must come in pairs.", nameof(list));
}
