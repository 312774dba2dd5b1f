using System.Net.Http;
using System.Net.Http.Headers;
using System.Text;
using Verb = System.Net.Http.HttpMethod;

namespace QZ.Network;

/// <summary>Turns a method, an address, a form, headers and a time-out into a transfer that is ready to send.</summary>
public sealed class WebRequestBuilder(Uri? uri = null, HttpMethod method = HttpMethod.GET)
{
    private readonly List<MultipartSection> _multipartFormSections = [];
    private Uri? _uri = uri;
    private IDictionary<string, string>? _formData;
    private IDictionary<string, string>? _headers;
    private byte[]? _boundary;
    private HttpMethod _method = method;
    private float _timeout;
    private long _maxBodyBytes;

    public WebRequestBuilder(string url, HttpMethod method = HttpMethod.GET) : this(new Uri(url), method) { }

    public WebRequestBuilder SetUrl(string url) => SetUri(new Uri(url));

    public WebRequestBuilder SetUri(Uri uri) => this.Setting(out _uri, uri);

    public WebRequestBuilder SetMethod(HttpMethod method) => this.Setting(out _method, method);

    /// <summary>In whole seconds: the fraction is dropped, so anything below one second is no limit.</summary>
    public WebRequestBuilder SetTimeout(float timeout) => this.Setting(out _timeout, timeout);

    /// <summary>A longer answer fails as a network error. Zero is no limit.</summary>
    public WebRequestBuilder SetMaxBodyBytes(long maxBodyBytes) => this.Setting(out _maxBodyBytes, maxBodyBytes);

    public WebRequestBuilder SetBoundary(byte[]? boundary) => this.Setting(out _boundary, boundary);

    public WebRequestBuilder SetFormData(IDictionary<string, string>? formData) => this.Setting(out _formData, formData);

    public WebRequestBuilder SetFormData(string name, string value) => this.Putting(ref _formData, name, value);

    /// <summary>Adds to the fields that are already there.</summary>
    public WebRequestBuilder AddFormData(IDictionary<string, string> formData) =>
        formData.Aggregate(this, (builder, entry) => builder.SetFormData(entry.Key, entry.Value));

    public WebRequestBuilder SetHeaders(IDictionary<string, string>? headers) => this.Setting(out _headers, headers);

    public WebRequestBuilder SetHeader(string name, string value) => this.Putting(ref _headers, name, value);

    public WebRequestBuilder AddMultiparForm(MultipartSection section) => SetMultipartForm([section]);

    /// <summary>Adds to the sections that are already there.</summary>
    public WebRequestBuilder SetMultipartForm(IEnumerable<MultipartSection> sections)
    {
        _multipartFormSections.AddRange(sections);
        return this;
    }

    public HttpTransfer Build()
    {
        var address = _uri ?? throw new InvalidOperationException("The request has no address.");
        var transfer = _method switch
        {
            HttpMethod.GET => new HttpTransfer(Verb.Get, address),
            HttpMethod.POST => new HttpTransfer(Verb.Post, address) { Content = _multipartFormSections.Count > 0 ? Multipart() : Form() },
            _ => throw new NotImplementedException($"TODO: method not implemented - {_method}"),
        };

        foreach (var (name, value) in _headers?.AsEnumerable() ?? [])
            transfer.SetHeader(name, value);

        transfer.TimeoutSeconds = (int)_timeout;
        transfer.MaxBodyBytes = _maxBodyBytes;
        return transfer;
    }

    private FormUrlEncodedContent Form() => new(_formData?.AsEnumerable() ?? []);

    private MultipartFormDataContent Multipart()
    {
        MultipartFormDataContent form = _boundary is null ? new() : new(Encoding.UTF8.GetString(_boundary));
        foreach (var section in _multipartFormSections)
        {
            var type = string.IsNullOrEmpty(section.ContentType) ? HttpClient.ContentType.APP_OCTET_STREAM : section.ContentType;
            var file = new ByteArrayContent(section.Bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };
            if (string.IsNullOrEmpty(section.FileName))
                form.Add(file, section.Name);
            else
                form.Add(file, section.Name, section.FileName);
        }

        return form;
    }
}
