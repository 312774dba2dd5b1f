namespace Brackenrow.Game;

/// <summary>Gives the button on its node a click sound; its statics play the named sounds and hold the mute flag.</summary>
public sealed class UIAudio : Component
{
    /// <summary>Every sound starts muted while this is set.</summary>
    public static bool isMuted;

    private static readonly Dictionary<string, AudioSource> worldSounds = [];

    /// <summary>Without one, the general click is played.</summary>
    public Template? soundPrefab;

    /// <summary>A loop is kept under its name until it is stopped; starting it twice leaves the first one playing.</summary>
    public static void WorldSound(string name)
    {
        if (QZResources.Instance.GetSoundPrefab(name) is { } template && Play(template) is { Loop: true } loop)
            worldSounds[name] = loop;
    }

    public static AudioSource? GetWorldSound(string name)
    {
        if (worldSounds.TryGetValue(name, out var source) && source.Exists())
            return source;

        worldSounds.Remove(name);
        return null;
    }

    public static void StopWorldSound(string name)
    {
        GetWorldSound(name)?.Node.Destroy();
        worldSounds.Remove(name);
    }

    public static void MuteWorldSounds(bool mute)
    {
        foreach (var source in worldSounds.Values)
            source.Mute = mute;
    }

    /// <summary>Starts a copy of a sound template, which removes itself afterwards unless it loops.</summary>
    public static AudioSource Play(Template sound)
    {
        var node = sound.Instantiate();
        node.OutlivesScene = true;
        var source = node.Get<AudioSource>();
        source.Mute = isMuted;
        if (!source.Loop)
            node.Add<AudioDestroy>();

        return source;
    }

    /// <summary>An unknown name leaves the sound as it was.</summary>
    public UIAudio SetSoundPrefab(string name)
    {
        soundPrefab = QZResources.Instance.GetSoundPrefab(name) ?? soundPrefab;
        return this;
    }

    public void SoundOnce() => Play(soundPrefab ?? QZResources.Instance.generalUISound);

    protected override void OnWake() => Node.Find<Button>()?.Clicked += SoundOnce;
}
