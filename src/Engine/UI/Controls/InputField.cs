using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brackenrow.Engine;

/// <summary>Text that the player types.</summary>
/// <param name="label">Shows the text. Under a <see cref="Clip"/>, it slides to keep the caret in sight.</param>
public sealed class InputField(Label label) : Control
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;

    private string text = "";

    /// <summary>Raised on every real change, whether the player or code made it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    private Image? caret;
    private Vector2 slide;
    private double shownAt;

    /// <summary>The field that the keyboard types into.</summary>
    public static InputField? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    /// <summary>Enter adds a line break.</summary>
    public bool Multiline { get; init; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; init; }

    /// <summary>A node that is active only while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Setting it puts the caret at the end.</summary>
    [AllowNull]
    public string Text { get => text; set => Replace(0, text.Length, value ?? ""); }

    /// <summary>How many chars of the text are before the caret.</summary>
    public int Caret { get; private set; }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsLive)
            return;

        Focused?.Unfocus();
        Focused = this;
        MoveCaret(text.Length);
    }

    public void Unfocus()
    {
        if (IsFocused)
            Focused = null;

        Show();
    }

    internal void Insert(string typed) =>
        Replace(Caret, Caret, string.Concat(typed.Where(character => !char.IsControl(character) || (Multiline && character == '\n'))));

    internal void Press(Key key)
    {
        Rune.DecodeLastFromUtf16(text.AsSpan(0, Caret), out _, out var before);
        Rune.DecodeFromUtf16(text.AsSpan(Caret), out _, out var after);
        switch (key)
        {
            case Key.Backspace:
                Replace(Caret - before, Caret, "");
                break;
            case Key.Delete:
                Replace(Caret, Caret + after, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Caret - before : Caret + after);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                Unfocus();
                Guard.Run(Submitted, text);
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }

    protected override void OnPress(PointerEvent pointer) => Focus();

    protected override void OnDisable() => Unfocus();

    private void Replace(int start, int end, string with)
    {
        var old = text;
        text = string.Concat(text.AsSpan(0, start), with, text.AsSpan(end));
        MoveCaret(start + with.Length);
        if (text != old)
            Guard.Run(Changed, text);
    }

    private void MoveCaret(int index)
    {
        Caret = index;
        Show();
    }

    // The label, the placeholder and the blinking caret.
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
        var needed = Vector2.Max(Vector2.Zero, room.Min - wanted.Min) + Vector2.Min(Vector2.Zero, room.Max - wanted.Max);
        label.RectNode.AnchoredPosition += needed - slide;
        slide = needed;
    }
}
