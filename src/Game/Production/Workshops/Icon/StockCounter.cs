namespace Brackenrow.Game;

/// <summary>One stock on a workshop's icon: a picture, the amount, and a figure that pops up when the amount changes.</summary>
public sealed class StockCounter : Component
{
    public Image icon = null!;
    public Label label = null!;

    /// <summary>A sibling of the icon, from which it starts.</summary>
    public Label change = null!;

    /// <summary>Plays while this stock holds the work up.</summary>
    public TweenPlayer alarm = null!;

    public Color fullStorehouseNumberColor;

    private Color defaultNumberColor;
    private HugeNum shown;

    /// <summary>Sets the amount that the first change is counted from.</summary>
    public void StartAt(HugeNum amount)
    {
        (shown, defaultNumberColor) = (amount, label.Color);
        change.Node.Active = false;
    }

    public void Show(HugeNum amount)
    {
        if (Node.ActiveInHierarchy && amount != shown)
            GainLabel.Play(change, amount - shown, icon.Node);

        (shown, label.Text) = (amount, amount.ToString());
    }

    public void Warn(bool holdsUpWork)
    {
        label.Color = holdsUpWork ? fullStorehouseNumberColor : defaultNumberColor;
        if (holdsUpWork)
            alarm.Tween?.Play();
        else
            alarm.Tween?.Rewind();
    }
}
