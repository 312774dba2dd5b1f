namespace Brackenrow.Engine;

/// <summary>Plays a clip while it is live. Whether it is playing goes by unscaled time, so it is the same without a sound device.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private Voice? voice;
    private double endsAt;

    public AudioClip Clip { get; set; } = clip;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Each play is detuned by up to this share, so that a repeated sound does not drone.</summary>
    public float PitchSpread { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    }

    public bool IsPlaying => voice is not null && GameTime.UnscaledNow < endsAt;

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Starts from the beginning. Does nothing unless the source is live.</summary>
    public void Play()
    {
        if (!IsLive)
            return;

        Stop();
        voice = Mixer.Start(Clip, Loop, Gain, PitchSpread);
        endsAt = Loop ? double.PositiveInfinity : GameTime.UnscaledNow + Clip.Seconds / voice.Pitch;
    }

    public void Stop()
    {
        // A sound that has had its time is left to finish: the device runs a little behind the steps.
        if (IsPlaying)
            voice!.Stopped = true;

        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
