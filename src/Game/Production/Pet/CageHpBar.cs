namespace Brackenrow.Game;

/// <summary>What is left of the cage, as a bar and a percentage. It hides itself when the cage is whole or broken.</summary>
public sealed class CageHpBar : RadioComponent
{
    public Image bar = null!;
    public Label text = null!;

    [RadioEvent(QZEvent.CAGE_HP)]
    private void OnHandle(int eventId, float ratio, HugeNum hitPoints)
    {
        if (ratio is <= 0 or >= 1)
            Node.Active = false;
        else
            (bar.FillAmount, text.Text) = (ratio, FormattableString.Invariant($"{(int)(ratio * 1000) / 10f}%"));
    }
}
