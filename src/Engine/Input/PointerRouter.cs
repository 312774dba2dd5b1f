/*
 * Carries one press from Press to its end in Release or Cancel. Press picks the nearest press node
 * and drag node above the hit, Move reports drags and may take the press from its node, and
 * Release runs Move and Cancel before any click. The recipients keep their handlers after Cancel,
 * which is what lets the click follow the release.
 */
namespace Brackenrow.Engine;

/// <summary>Turns presses, moves and releases into calls of the handlers under the pointer.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;

    private readonly Recipients<IPressHandler> pressed = new();
    private readonly Recipients<IDragHandler> dragged = new();
    private readonly Recipients<IWheelHandler> scrolled = new();
    private readonly List<Graphic> underPress = [];
    private readonly List<Graphic> underRelease = [];
    private Vector2 pressPosition;
    private Vector2 lastDrag;
    private bool dragging;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    private PointerEvent Event => new(Position, pressPosition, Position - lastDrag);

    private Node? Hit => HitTest.Top(Position)?.Node is { } node && Input.Reaches(node) ? node : null;

    public void Press(Vector2 point)
    {
        Cancel();
        Position = pressPosition = lastDrag = point;
        IsDown = true;
        // Remembered before any handler runs, since a handler may open something over the pressed
        // node.
        HitTest.All(point, underPress);
        var hit = Hit;
        pressed.Choose(hit);
        dragged.Choose(hit);
        if (InputField.Focused is { } focused && focused.Node != pressed.Node)
            focused.Unfocus();

        pressed.Send(static (handler, pointer) => handler.OnPointerDown(pointer), Event);
    }

    public void Move(Vector2 point)
    {
        Position = point;
        if (!IsDown || dragged.Node is null || point == lastDrag)
            return;

        // A drag node other than the pressed one must wait for the threshold. After a press at x =
        // 100, a move to 115 reports nothing, and one to 125 sends a first drag with a delta of
        // 25, as lastDrag is still the press position.
        if (!dragging && dragged.Node != pressed.Node)
        {
            if (Vector2.Distance(point, pressPosition) < DragThreshold)
                return;

            SendUp();
            // With no recipients left, the later release sends neither a second up nor a click.
            pressed.Choose(null);
        }

        dragging = true;
        dragged.Send(static (handler, pointer) => handler.OnDrag(pointer), Event);
        lastDrag = point;
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // Settled before Cancel, which clears IsDown and runs handlers that may change what lies
        // under the pointer.
        var clicks = IsDown && (Recipients<IPressHandler>.Nearest(Hit) == pressed.Node || IsOnlyCoveredSincePress());
        Cancel();
        if (clicks)
            pressed.Send(static (handler, pointer) => handler.OnPointerClick(pointer), Event);
    }

    /// <summary>Lets go without a click.</summary>
    public void Cancel()
    {
        if (!IsDown)
            return;

        // Cleared before the handlers run: one that sets Input.Captor comes back into Cancel,
        // which must then do nothing.
        IsDown = false;
        SendUp();
        if (dragging)
            dragged.Send(static (handler, pointer) => handler.OnDragEnd(pointer), Event, evenIfHidden: true);

        dragging = false;
    }

    public void Scroll(float notches)
    {
        scrolled.Choose(Hit);
        scrolled.Send(static (handler, amount) => handler.OnWheel(amount), notches);
    }

    /// <summary>
    /// Whether the pointer is still over the pressed node, once whatever has come up in front of it since the press is left
    /// out: a window that opens by itself takes nothing from a press that began before it.
    /// </summary>
    private bool IsOnlyCoveredSincePress()
    {
        if (pressed.Node is null)
            return false;

        HitTest.All(Position, underRelease);
        // The frontmost graphic that was also there at the press. If a window now covers a button,
        // the window is passed over and the button is found.
        var old = underRelease.Find(underPress.Contains);
        return old is not null && Input.Reaches(old.Node) && Recipients<IPressHandler>.Nearest(old.Node) == pressed.Node;
    }

    private void SendUp() => pressed.Send(static (handler, pointer) => handler.OnPointerUp(pointer), Event, evenIfHidden: true);
}
