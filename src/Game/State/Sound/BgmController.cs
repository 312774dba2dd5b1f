namespace Brackenrow.Game;

/// <summary>Keeps the music and the looping sounds in step with the sound setting, and silent during a video.</summary>
public sealed class BgmController : Component
{
    private AudioSource _bgm = null!;

    protected override void OnWake()
    {
        _bgm = Node.Get<AudioSource>();
        _bgm.Mute = UIAudio.isMuted;
    }

    protected override void OnEnable() => Radio.Subscribe(this);

    protected override void OnDisable() => Radio.Unsubscribe(this);

    [RadioEvent(QZEvent.SoundToggle)]
    private void OnSoundToggle(int eventId) => SetMuted(GameApplication.App.playerData.Sound);

    [RadioEvent(QZEvent.MUTE_TRIGGER)]
    private void OnMuteTrigger(int eventId, bool mute) => SetMuted(mute);

    private void SetMuted(bool mute)
    {
        _bgm.Mute = UIAudio.isMuted = mute;
        UIAudio.MuteWorldSounds(mute);
    }
}
