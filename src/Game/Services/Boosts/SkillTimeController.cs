namespace Brackenrow.Game;

/// <summary>Shows over the skill button whether the energy boost runs, and pops up anew when that changes. It appears with the skill.</summary>
public sealed class SkillTimeController : RadioComponent
{
    /// <summary>How far above its parent the indicator comes to rest.</summary>
    public const float Rise = 101;

    /// <summary>Shown while no boost runs.</summary>
    public Node zeroTime = null!;

    /// <summary>Shown while it runs.</summary>
    public Node Time = null!;

    public AlphaGroup canvasGroup = null!;

    /// <summary>The part that pops up.</summary>
    public Node noComplete = null!;

    public void Resfresh()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.4f);
        (noComplete.LocalPosition, noComplete.LocalScale) = (Vector3.Zero, new Vector3(0.9f, 1.1f, 1));
        noComplete.MoveLocalTo(Vector3.Up * Rise, 0.4f).Eased(Ease.OutBack);
        noComplete.ScaleTo(Vector3.One, 0.4f).Delayed(0.2f).Eased(Ease.OutBack);
    }

    protected override void OnEnable() => Resfresh();

    protected override void OnStart() => Every(1, Tick_1S, firstAfter: 0);

    private void Tick_1S()
    {
        var isBoosted = GameApplication.App.playerData.GetADTime(ADBufferType.ad_energy_time) > 0;
        if (Time.Active == isBoosted && zeroTime.Active != isBoosted)
            return;

        (Time.Active, zeroTime.Active) = (isBoosted, !isBoosted);
        Resfresh();
    }

    [RadioEvent(QZEvent.SKILL_OPEN)]
    private void OnSkillOpen(int eventId, bool isOpen) => Node.Active = isOpen;
}
