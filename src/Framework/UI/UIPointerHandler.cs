/*
 * Turns a node's press and release callbacks into one delegate call that carries the kind, the
 * pointer and this handler, so one listener can serve several nodes.
 */
namespace QZ.UI;

public enum PointerEventType { Down, Up }

public delegate void PointerEventHandler(PointerEventType type, PointerEvent pointer, UIPointerHandler sender);

/// <summary>Passes on the presses and releases of its node.</summary>
public sealed class UIPointerHandler : Component, IPressHandler
{
    private PointerEventHandler? _ptHandler;

    public void ListenPointerEvent(PointerEventHandler handler) => _ptHandler += handler;

    /// <summary>
    /// Takes away one registration: a handler added twice is still called once.
    /// </summary>
    public void UnlistenPointerEvent(PointerEventHandler handler) => _ptHandler -= handler;

    public void UnlistenAllPointerEvent() => _ptHandler = null;

    public void OnPointerDown(PointerEvent pointer) => _ptHandler?.Invoke(PointerEventType.Down, pointer, this);

    public void OnPointerUp(PointerEvent pointer) => _ptHandler?.Invoke(PointerEventType.Up, pointer, this);
}
