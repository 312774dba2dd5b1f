using System.Net.Http;
using System.Text;

namespace QZ.Network;

/// <summary>Posts a file, a payload or a multipart form: the first of these that it was given. Relative paths are in the data folder.</summary>
public sealed class UploadTask(Uri uri) : WebTask(uri, HttpMethod.POST)
{
    private string? _filePath;
    private byte[]? _payload;
    private MultipartSection? _multipartForm;

    public UploadTask SetFilePath(string? filePath) => this.Setting(out _filePath, filePath);

    public UploadTask SetPayload(string? payload) => SetPayload(payload is null ? null : Encoding.UTF8.GetBytes(payload));

    public UploadTask SetPayload(byte[]? payload) => this.Setting(out _payload, payload);

    public UploadTask SetMultipartFileForm(string name, byte[] fileContents, string? fileName, string? contentType) =>
        this.Setting(out _multipartForm, new MultipartSection(name, fileContents, fileName, contentType));

    public UploadTask SetMultipartFileForm(string name, string filePath, string? fileName, string? contentType)
    {
        if (FileUtil.LoadBinaryPersist(filePath) is { } contents)
            return SetMultipartFileForm(name, contents, string.IsNullOrEmpty(fileName) ? Path.GetFileName(filePath) : fileName, contentType);

        // The task is already running, and would go on to post nothing and call that a success.
        Abort();
        throw new FileNotFoundException("There is no file to upload.", filePath);
    }

    protected override WebRequestBuilder CreateWebRequestBuilder() =>
        base.CreateWebRequestBuilder().SetMultipartForm(_multipartForm is null ? [] : [_multipartForm]);

    protected override HttpTransfer BuildWebRequest()
    {
        var request = base.BuildWebRequest();
        if (RawBody() is { } body)
        {
            body.Headers.ContentType = new(HttpClient.ContentType.APP_OCTET_STREAM);
            request.Content = body;
        }

        return request;
    }

    private HttpContent? RawBody()
    {
        if (!string.IsNullOrEmpty(_filePath))
            return new ByteArrayContent(FileUtil.LoadBinaryPersist(_filePath) ?? throw new FileNotFoundException("There is no file to upload.", _filePath));

        return _payload is null ? null : new ByteArrayContent(_payload);
    }
}
