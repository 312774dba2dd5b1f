namespace Brackenrow.Game;

/// <summary>The figure that pops up beside a stock when it changes.</summary>
public static class GainLabel
{
    private const float Rise = 5;

    /// <param name="origin">A sibling of the label.</param>
    public static void Play(Label label, HugeNum change, Node origin)
    {
        var node = label.Node;
        Tweens.Kill(label);
        node.KillTweens();
        (label.Text, label.Color) = change > 0 ? ($"+{change}", Color.White) : (change.ToString(), AllColor.GainLabelLoss);
        node.Active = true;
        node.MoveLocalTo(origin.LocalPosition + Vector3.Up * Rise, 0.8f).From(origin.LocalPosition).Eased(Ease.OutExpo);
        node.ScaleTo(Axis.X, 1, 0.5f).From(0).Eased(Ease.OutElastic);
        node.ScaleTo(Axis.Y, 1, 0.8f).From(0).Eased(Ease.OutElastic).Then(() => label.FadeTo(0, 0.3f).Then(() => node.Active = false));
    }
}
