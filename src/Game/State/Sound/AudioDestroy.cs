namespace Brackenrow.Game;

/// <summary>Removes a one-shot sound's node once the sound has been played.</summary>
public sealed class AudioDestroy : Component
{
    private AudioSource snd = null!;
    private bool audioStarted;

    protected override void OnWake()
    {
        snd = Node.Get<AudioSource>();
        audioStarted = snd.IsPlaying;
    }

    protected override void OnFrame()
    {
        if (snd.IsPlaying)
            audioStarted = true;
        else if (audioStarted)
            Node.Destroy();
    }
}
