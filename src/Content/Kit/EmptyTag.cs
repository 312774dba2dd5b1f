namespace Brackenrow.Content;

/// <summary>Keeps a tag out of sight while it has nothing to say, so that no empty pill stands on the screen.</summary>
public sealed class EmptyTag(Label text) : Component
{
    private AlphaGroup veil = null!;

    protected override void OnWake() => veil = Node.Add<AlphaGroup>();

    protected override void OnLateFrame() => veil.Alpha = text.Text.Length > 0 ? 1 : 0;
}
