namespace Brackenrow.Game;

/// <summary>Wires up buttons that sound when they are pressed.</summary>
public static class ButtonBinding
{
    /// <summary>Gives a button its action and a named sound, or the usual click.</summary>
    public static void Bind(this Button button, Action action, string? sound = null)
    {
        button.Clicked += action;
        var audio = button.GetOrAddComponent<UIAudio>();
        if (sound is not null)
            audio.SetSoundPrefab(sound);
    }
}
