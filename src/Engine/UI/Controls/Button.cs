namespace Brackenrow.Engine;

/// <summary>Takes the clicks on the graphics of its node and of those under it.</summary>
public class Button : Control
{
    public Button() => PressedScale = 0.93f;

    public event Action? Clicked;

    /// <summary>Tells the listeners as a click does, whatever state the button is in.</summary>
    public void RaiseClicked() => Guard.Run(Clicked);

    protected override void OnClick() => RaiseClicked();
}
