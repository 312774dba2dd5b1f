using System.Text;

namespace QZ.Network;

/// <summary>Waits a frame or its delay, sends one request, and tells one kind of its handlers the outcome, on the main thread.</summary>
public abstract class WebTask(Uri? uri, HttpMethod httpMethod)
{
    /// <summary>The status reported for an answer that arrived whole but is not what was asked for.</summary>
    public const long BadBody = -1;

    private HttpTransfer? _webRequest;
    private Routine? _processor;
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

    public delegate void HttpResponseHandler(HttpResponse response);

    public delegate void HttpErrorHandler(long statusCode, string errMsg);

    public delegate void NetworkErrorHandler(long statusCode, string errMsg);

    public delegate void HttpProgressHandler(float progress);

    protected Uri? Address { get; private set; } = uri;

    public virtual void Start() => _processor = (_client ?? HttpClient.Instance).StartRoutine(Processor());

    /// <summary>No handler is called.</summary>
    public virtual void Abort()
    {
        _processor?.Stop();
        Release();
    }

    protected virtual WebRequestBuilder CreateWebRequestBuilder() =>
        new WebRequestBuilder(Address, _httpMethod).SetHeaders(_headers).SetTimeout(_timeout);

    protected virtual HttpTransfer BuildWebRequest() => CreateWebRequestBuilder().Build();

    protected virtual IEnumerable<Wait> Processor()
    {
        // This much runs inside Start, before the caller has had the chance to set a delay.
        var start = GameTime.UnscaledNow;
        yield return Wait.Until(() => GameTime.UnscaledNow >= start + _delay);

        _webRequest = BuildWebRequest();
        yield return _webRequest.Send();

        var outcome = _webRequest.Outcome;
        Release();
        Report(outcome);
    }

    protected virtual void Report(HttpOutcome outcome)
    {
        if (!ReportError(outcome) && outcome.Result == HttpResult.Success)
            Respond(new HttpResponseText(Encoding.UTF8.GetString(outcome.Body!)));
    }

    /// <summary>True when the outcome is an error and somebody listens for its kind.</summary>
    protected bool ReportError(HttpOutcome outcome)
    {
        Action<long, string>? handlers = outcome.Result switch
        {
            HttpResult.NetworkError when _onNetworkError is not null => _onNetworkError.Invoke,
            HttpResult.HttpError when _onHttpError is not null => _onHttpError.Invoke,
            _ => null,
        };
        handlers?.Invoke(outcome.Status, outcome.Error);
        return handlers is not null;
    }

    /// <summary>True when somebody listens for a response.</summary>
    protected bool Respond(HttpResponse response)
    {
        _onResponse?.Invoke(response);
        return _onResponse is not null;
    }

    protected void ReportBadBody(string errMsg) => _onHttpError?.Invoke(BadBody, errMsg);

    private void Release()
    {
        _webRequest?.Dispose();
        (_webRequest, _processor) = (null, null);
    }

    public WebTask SetHttpClient(HttpClient client) => this.Setting(out _client, client);

    public WebTask SetUri(Uri uri)
    {
        Address = uri;
        return this;
    }

    public WebTask SetHttpMethod(HttpMethod method) => this.Setting(out _httpMethod, method);

    public WebTask SetTimeout(float timeout) => this.Setting(out _timeout, timeout);

    /// <summary>Only kept: no redirect is followed, and one ends the task as a network error.</summary>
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
