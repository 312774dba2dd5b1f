namespace Brackenrow.Engine;

/// <summary>The pointer as a handler sees it, in screen points.</summary>
/// <param name="Delta">Since the last drag that was reported.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>
/// A press goes to the nearest node, from the graphic under the pointer upwards, with a live component of this kind.
/// That node keeps the pointer until it is released.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, also one that was cancelled or whose node has been hidden since.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the node that was pressed, unless another node took the press as a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Follows a held pointer: at once on the pressed node, and after a short way on a node above it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player, which scrolls towards the start.</param>
    void OnWheel(float notches);
}
