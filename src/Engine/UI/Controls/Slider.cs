namespace Brackenrow.Engine;

/// <summary>A number chosen along a horizontal track. It tells of every real change at once, whether the player or code made it.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;
    private float min;
    private float max = 1;

    public event Action<float>? Changed;

    public float Min { get => min; init => min = value; }

    public float Max { get => max; init => max = value; }

    public bool WholeNumbers { get; init; }

    /// <summary>Reaches from its parent's left edge to the value.</summary>
    public RectNode? Fill { get; init; }

    /// <summary>Rides across its parent, which is the track.</summary>
    public RectNode? Handle { get; init; }

    public float Value
    {
        get => float.Clamp(current, Min, Max);
        set => Settle(value, before: Value);
    }

    /// <summary>Pulls the value into the new range for good: widening the range again does not bring it back.</summary>
    public void SetRange(float from, float to)
    {
        var before = Value;
        (min, max) = (from, to);
        Settle(float.Clamp(before, min, max), before);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            OnPress(pointer);
    }

    protected override void OnWake() => Show();

    protected override void OnPress(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X));
    }

    private void Settle(float value, float before)
    {
        current = WholeNumbers ? float.Round(value) : value;
        Show();
        if (Value != before)
            Guard.Run(Changed, Value);
    }

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
