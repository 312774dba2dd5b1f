namespace QZ.UI;

/// <summary>Raises its event on the sixth rapid click in a row on its node.</summary>
public sealed class ContinuousClick : Component, IPressHandler
{
    private const int ClicksNeeded = 6;

    private int _clickCount;
    private double _lastClickTime;

    public event Action? onClick;

    /// <summary>A click that comes later than this ends the series, and does not begin the next.</summary>
    public float clickInterval { get; set; } = 0.2f;

    public void OnPointerClick(PointerEvent pointer)
    {
        var tooLate = _clickCount > 0 && GameTime.UnscaledNow - _lastClickTime > clickInterval;
        _lastClickTime = GameTime.UnscaledNow;
        _clickCount = tooLate ? 0 : _clickCount + 1;
        if (_clickCount < ClicksNeeded)
            return;

        _clickCount = 0;
        onClick?.Invoke();
    }
}
