/*
 * Wraps the result of a web request, with one sealed class for each kind of payload: text, bytes,
 * a file path or a loaded asset. The payload is fixed by the constructor, while the address and
 * headers on the shared base stay optional and can be set later.
 */
namespace QZ.Network;

public interface IHttpResponse;

/// <summary>What a web task hands to its response handlers. The tasks leave the address and the headers empty.</summary>
public abstract class HttpResponse : IHttpResponse
{
    public Uri? uri { get; set; }

    public IDictionary<string, string>? headers { get; set; }

    /// <summary>
    /// Null means either that there are no headers or that this one is absent. Whether case matters
    /// depends on the dictionary's comparer.
    /// </summary>
    public string? GetHeader(string name) => headers is not null && headers.TryGetValue(name, out var value) ? value : null;
}

public sealed class HttpResponseText(string text) : HttpResponse
{
    public string text { get; } = text;

    public override string ToString() => text;
}

/// <summary>
/// Keeps the caller's array without copying it, so later changes to the array show up here.
/// </summary>
public sealed class HttpResponseBuffer(byte[] data) : HttpResponse
{
    public byte[] data { get; } = data;

    public override string ToString() => $"b'{StringUtil.BytesToHexString(data)}'";
}

/// <summary>
/// Holds only the path; the file is neither opened nor checked here.
/// </summary>
public sealed class HttpResponseFile(string filePath) : HttpResponse
{
    public string filePath { get; } = filePath;

    public override string ToString() => $"file:{filePath}";
}

public sealed class HttpResponseTexture(Picture texture) : HttpResponse
{
    public Picture texture { get; } = texture;

    public override string ToString() => texture.ToString();
}

public sealed class HttpResponseAudioClip(AudioClip audioClip) : HttpResponse
{
    public AudioClip audioClip { get; } = audioClip;

    public override string ToString() => audioClip.ToString();
}

public sealed class HttpResponseAssetBundle(AssetPack assetBundle) : HttpResponse
{
    public AssetPack assetBundle { get; } = assetBundle;

    public override string ToString() => assetBundle.ToString();
}
