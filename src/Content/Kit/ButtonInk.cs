namespace Brackenrow.Content;

/// <summary>Turns a caption's outline grey along with the button that it stands on.</summary>
public sealed class ButtonInk(Label caption, Color ink) : Component
{
    private Button? button;

    protected override void OnStart() => button = Node.FindInParents<Button>();

    protected override void OnLateFrame() =>
        caption.OutlineColor = caption.ShadowColor = button is { Interactable: false } ? Tone.Grey.Ink : ink;
}
