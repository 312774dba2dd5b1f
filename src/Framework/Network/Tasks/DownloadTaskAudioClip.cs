namespace QZ.Network;

/// <summary>Fetches a sound. Any outcome that nobody listens for is reported as a sound that did not decode.</summary>
public sealed class DownloadTaskAudioClip(Uri uri, HttpMethod httpMethod) : DownloadTask(uri, httpMethod)
{
    private SoundFormat _audioType = SoundFormat.Mpeg;

    protected override bool WritesFile => false;

    public DownloadTaskAudioClip SetAudioType(SoundFormat audioType) => this.Setting(out _audioType, audioType);

    protected override void Report(HttpOutcome outcome)
    {
        var wasHeard = SoundFile.Decode($"{Address}", outcome.Body, _audioType) is { } clip
            ? Respond(new HttpResponseAudioClip(clip))
            : ReportError(outcome);
        if (!wasHeard)
            ReportBadBody("audio format error!");
    }
}
