namespace Brackenrow.Game;

/// <summary>Plays a sound with each swing of the <see cref="Wielder"/> on its node.</summary>
public sealed class SwingSound(Template sound) : Component
{
    protected override void OnWake() => Node.Get<Wielder>().Swung += () => UIAudio.Play(sound);
}
