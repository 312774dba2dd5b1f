namespace Brackenrow.Engine;

/// <summary>
/// Slides a content rectangle along one axis behind its parent, the viewport, which it clips. It needs an image to catch
/// the pointer between the items.
/// </summary>
public sealed class ScrollView(RectNode content, Axis axis) : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 800;
    private const float Friction = 5;
    private const float RestSpeed = 5;
    private const float OverscrollResistance = 0.35f;
    private const float SpringBack = 0.25f;

    private float speed;
    private float draggedInStep;
    private bool dragging;

    public RectNode Content { get; } = content;

    public RectNode Viewport => (RectNode)Content.Parent!;

    /// <summary>How far the content has been scrolled from its left or top end, in canvas units.</summary>
    public float Offset
    {
        get => axis == Axis.X
            ? Viewport.Rect.X - (Content.LocalPosition.X + Content.Rect.X)
            : Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        set
        {
            speed = 0;
            Shift(value - Offset);
        }
    }

    public float MaxOffset => float.Max(0, Content.Size[(int)axis] - Viewport.Size[(int)axis]);

    /// <summary>From 0 at the left or top end to 1 at the other.</summary>
    public float Position { get => Maths.InverseLerp(0, MaxOffset, Offset); set => Offset = Maths.Lerp(0, MaxOffset, value); }

    /// <summary>The way that the content moves when the offset grows.</summary>
    private Vector2 Onwards => axis == Axis.X ? -Vector2.UnitX : Vector2.UnitY;

    private float Overscroll => Offset - float.Clamp(Offset, 0, MaxOffset);

    /// <summary>Scrolls something under the content as near to the middle as the ends allow.</summary>
    public void CenterOn(RectNode item)
    {
        var away = Viewport.Rect.Center - Viewport.WorldToLocal(item.WorldBounds.Center).XY;
        Offset = float.Clamp(Offset + Vector2.Dot(away, Onwards), 0, MaxOffset);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => speed = 0;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        var distance = Vector2.Dot(moved, Onwards) * (Overscroll == 0 ? 1 : OverscrollResistance);
        dragging = true;
        draggedInStep += distance;
        Shift(distance);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(float notches) => speed -= notches * WheelSpeed;

    protected override void OnWake()
    {
        if (Viewport.Find<Clip>() is null)
            Viewport.Add<Clip>();
    }

    protected override void OnDisable() => (speed, dragging) = (0, false);

    protected override void OnLateFrame()
    {
        if (dragging)
            speed = Maths.Lerp(speed, draggedInStep / GameTime.UnscaledDelta, 0.4f);
        else
            Coast();

        draggedInStep = 0;
    }

    private void Coast()
    {
        if (float.Abs(Overscroll) > 0.01f)
        {
            Offset -= Overscroll * (float.Abs(Overscroll) < 1 ? 1 : SpringBack);
        }
        else if (speed != 0)
        {
            var wanted = Offset + speed * GameTime.UnscaledDelta;
            var reached = float.Clamp(wanted, 0, MaxOffset);
            Shift(reached - Offset);
            speed = reached == wanted && float.Abs(speed) > RestSpeed ? speed * (1 - Friction * GameTime.UnscaledDelta) : 0;
        }
    }

    private void Shift(float distance) => Content.AnchoredPosition += Onwards * distance;
}
