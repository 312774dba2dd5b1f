/*
 * Shows the field's text in the label and keeps the caret in sight. Show places the caret from the
 * label's letters and ends in SlideTo, which moves the label. OnFrame blinks the caret, counting
 * from the last Show, so it is visible right after a change.
 */
namespace Brackenrow.Engine;

// The label, the placeholder and the blinking caret.
public sealed partial class InputField
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;

    private Image? caret;
    private Vector2 slide;
    private double shownAt;

    protected override void OnWake()
    {
        (label.ReadsTags, label.Wraps) = (false, Multiline);
        caret = new RectNode("Caret", label.Node).Add(new Image { BlocksPointer = false });
        Show();
    }

    protected override void OnFrame()
    {
        if (IsFocused)
            caret?.Enabled = (GameTime.UnscaledNow - shownAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    private void Show()
    {
        label.Text = IsSecret ? new string('•', text.EnumerateRunes().Count()) : text;
        Placeholder?.Active = text.Length == 0;
        if (!caret.Exists())
            return;

        // Caret counts chars but letters are counted in runes: after an emoji of two chars, Caret
        // is 2 and index 1.
        var index = text[..Caret].EnumerateRunes().Count();
        var pen = index < label.Block.Letters.Length ? label.Block.Letters[index].Origin : label.Block.End;
        var box = Rect.Around(pen + new Vector2(0, Letter.Middle * label.FontSize), new Vector2(CaretWidth, label.FontSize));
        (caret.RectNode.Size, caret.Node.LocalPosition) = (box.Size, new Vector3(box.Center, 0));
        (caret.Enabled, caret.Color, shownAt) = (IsFocused, label.Color, GameTime.UnscaledNow);
        SlideTo(IsFocused ? box : label.RectNode.Rect);
    }

    private void SlideTo(Rect wanted)
    {
        var room = label.RectNode.Rect.Expanded(CaretWidth);
        // Measured in the label's own space, which slides along, so only the difference from the
        // last slide is applied: needed -26 after a slide of -10 moves it by -16.
        var needed = Vector2.Max(Vector2.Zero, room.Min - wanted.Min) + Vector2.Min(Vector2.Zero, room.Max - wanted.Max);
        label.RectNode.AnchoredPosition += needed - slide;
        slide = needed;
    }
}
