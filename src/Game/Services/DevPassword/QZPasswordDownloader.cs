using System.Text;
using System.Text.Json.Nodes;
using QZ.Network;

namespace Brackenrow.Game;

/// <summary>Fetches the developer password, which the game does not hold. It logs nothing, so that the password cannot leak.</summary>
public sealed class QZPasswordDownloader : MBSingleton<QZPasswordDownloader>
{
    /// <summary>The file holds a few dozen bytes: a longer answer is not the file, and is not read on.</summary>
    public const int MaxFileBytes = 16 << 10;

    private Routine? _downloadTask;
    private HttpTransfer? request;
    private OnGetPasssword? _onGetPasswd;
    private FailedToGetPassword? _failedToGetPasswd;

    public delegate void OnGetPasssword(string newPassword);

    public delegate void FailedToGetPassword();

    public bool isDownloading => _downloadTask is { IsRunning: true };

    /// <summary>Does nothing while a fetch runs. Without complete settings it fails at once, and makes no request.</summary>
    public void StartDownload(OnGetPasssword? ogp, FailedToGetPassword? ftg = null)
    {
        if (isDownloading)
            return;

        (_onGetPasswd, _failedToGetPasswd) = (ogp, ftg);
        if (DevPasswordConf.Current.FileAddress is { } dataUrl)
            _downloadTask = StartRoutine(DownloadPassword(dataUrl));
        else
            OnPasswordDownloadFailed();
    }

    /// <summary>No callback is called.</summary>
    public void StopDownload()
    {
        _downloadTask?.Stop();
        request?.Dispose();
        (_downloadTask, request) = (null, null);
    }

    private static string ReadPassword(byte[] file)
    {
        var json = Encoding.UTF8.GetString(AESEncryption.AESDecrypt(file, DevPasswordConf.Current.passCode!));
        return JsonHelper.ParseObject(json)?["code"] is JsonValue code && code.ToString() is { Length: > 0 } password
            ? password
            : throw new InvalidDataException("failed to get password");
    }

    private IEnumerable<Wait> DownloadPassword(Uri dataUrl)
    {
        request = new WebRequestBuilder(dataUrl).SetTimeout(int.Max(DevPasswordConf.Current.timeout, 1)).SetMaxBodyBytes(MaxFileBytes).Build();
        yield return request.Send();

        var body = request.Outcome.Body;
        StopDownload();
        if (body is null)
            OnPasswordDownloadFailed();
        else
            OnPasswordDownloaded(body);
    }

    private void OnPasswordDownloaded(byte[] result)
    {
        try
        {
            var password = ReadPassword(result);
            _onGetPasswd?.Invoke(password);
        }
        catch (Exception)
        {
            OnPasswordDownloadFailed();
        }
    }

    private void OnPasswordDownloadFailed() => _failedToGetPasswd?.Invoke();
}
