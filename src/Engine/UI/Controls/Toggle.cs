namespace Brackenrow.Engine;

/// <summary>An on/off switch. It tells of every real change at once, whether the player or code made it.</summary>
public class Toggle : Control
{
    private bool isOn;

    public Toggle() => PressedScale = 0.96f;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            if (value)
                Group?.TurnOffAllBut(this);

            Guard.Run(Changed, value);
        }
    }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Join(this);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Active = on;
    }

    protected override void OnClick() => IsOn = Group is not null || !IsOn;
}
