namespace Brackenrow.Game;

/// <summary>One stock on a workshop's icon: a picture, the amount, and a figure that pops up when the amount changes.</summary>
public sealed class StockCounter : Component
{
    private static readonly Vector3 Rise = new(0, 5, 0);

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
            PlayLabelAnimation(amount - shown);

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

    private void PlayLabelAnimation(HugeNum value)
    {
        var (figure, start) = (change.Node, icon.Node.LocalPosition);
        Tweens.Kill(change);
        figure.KillTweens();
        (change.Text, change.Color) = value > 0 ? ($"+{value}", Color.White) : ($"{value}", Color.Red);
        figure.Active = true;
        figure.MoveLocalTo(start + Rise, 0.8f).From(start).Eased(Ease.OutExpo);
        figure.ScaleTo(Axis.X, 1, 0.5f).From(0).Eased(Ease.OutElastic);
        figure.ScaleTo(Axis.Y, 1, 0.8f).From(0).Eased(Ease.OutElastic).Then(() => change.FadeTo(0, 0.3f).Then(() => figure.Active = false));
    }
}
