using System.Text;

namespace QZ.Network;

/// <summary>Waits a frame or its delay, sends one request, and tells one kind of its handlers the outcome, on the main thread.</summary>
public abstract partial class WebTask(Uri? uri, HttpMethod httpMethod)
{
    /// <summary>The status reported for an answer that arrived whole but is not what was asked for.</summary>
    public const long BadBody = -1;

    private HttpTransfer? _webRequest;
    private Routine? _processor;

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
}
