namespace Brackenrow.Content;

/// <summary>Springs its node to full size whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private Tween? pop;

    protected override void OnEnable()
    {
        pop?.Kill();
        pop = Node.ScaleTo(1, 0.22f).From(new Vector3(0.82f)).Eased(Ease.OutBack).Unscaled();
    }
}
