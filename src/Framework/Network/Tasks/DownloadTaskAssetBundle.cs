namespace QZ.Network;

/// <summary>Fetches a pack of assets.</summary>
public sealed class DownloadTaskAssetBundle(Uri uri, HttpMethod httpMethod) : DownloadTask(uri, httpMethod)
{
    protected override bool WritesFile => false;

    protected override void Report(HttpOutcome outcome)
    {
        if (outcome.Body is null)
            ReportError(outcome);
        else if (AssetPack.Decode($"{Address}", outcome.Body) is { } bundle)
            Respond(new HttpResponseAssetBundle(bundle));
        else
            ReportBadBody("invalid asset bundle format");
    }
}
