namespace QZ.Network;

/// <summary>Fetches a picture. A network error that nobody listens for is reported as a picture that did not decode.</summary>
public sealed class DownloadTaskTexture(Uri uri, HttpMethod httpMethod) : DownloadTask(uri, httpMethod)
{
    protected override bool WritesFile => false;

    protected override void Report(HttpOutcome outcome)
    {
        if (Picture.Decode(outcome.Body) is { } texture)
            Respond(new HttpResponseTexture(texture));
        else if (!ReportError(outcome))
            ReportBadBody("invalid texture format");
    }
}
