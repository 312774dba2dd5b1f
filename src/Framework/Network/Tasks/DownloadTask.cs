namespace QZ.Network;

/// <summary>Fetches a file. Whatever had its name before stays until the whole of a successful answer is there.</summary>
public class DownloadTask(Uri uri, HttpMethod httpMethod) : WebTask(uri, httpMethod)
{
    private string? _persistPath;
    private string? _fileSavedPath;

    /// <summary>False for the tasks that decode the body in memory.</summary>
    protected virtual bool WritesFile => true;

    /// <summary>Absolute, or relative to the data folder. Without one, the file gets a new name in the cache folder.</summary>
    public DownloadTask SetPersistPath(string? path) => this.Setting(out _persistPath, path);

    protected override HttpTransfer BuildWebRequest()
    {
        var request = base.BuildWebRequest();
        if (WritesFile)
        {
            request.TargetFile = _fileSavedPath = string.IsNullOrEmpty(_persistPath)
                ? Path.Combine(Runtime.Host.CacheFolder, FileUtil.GenerateFileName("webasset"))
                : FileUtil.GetWritablePath(_persistPath);
        }

        return request;
    }

    protected override void Report(HttpOutcome outcome)
    {
        if (outcome.Result == HttpResult.Success)
            Respond(new HttpResponseFile(_fileSavedPath!));
        else
            ReportError(outcome);
    }
}
