using System.Net.Http;
using System.Text;

namespace QZ.Network;

/// <summary>Posts a form or a JSON text. When it is given both, it sends the JSON.</summary>
public sealed class PostTask(Uri? uri = null) : WebTask(uri, HttpMethod.POST)
{
    private IDictionary<string, string>? _formData;
    private byte[]? _jsonData;

    public PostTask SetFormData(IDictionary<string, string> formData) => this.Setting(out _formData, formData);

    /// <summary>Takes names and values in turn, and adds them to the form.</summary>
    public PostTask SetFormData(string[]? formList)
    {
        foreach (var (name, value) in InPairs(formList ?? []))
            SetFormData(name, value);

        return this;
    }

    public PostTask SetFormData(string name, string value) => this.Putting(ref _formData, name, value);

    public PostTask SetJsonString(string js) => this.Setting(out _jsonData, Encoding.UTF8.GetBytes(js));

    protected override WebRequestBuilder CreateWebRequestBuilder() => base.CreateWebRequestBuilder().SetFormData(_formData);

    protected override HttpTransfer BuildWebRequest()
    {
        var request = base.BuildWebRequest();
        if (_jsonData is not null)
        {
            request.Content = new ByteArrayContent(_jsonData);
            request.SetHeader("Content-Type", "application/json;charset=utf-8");
        }

        return request;
    }
}
