/*
 * Opens on the bus event for the energy boost, shows the time left once a second, and adds time
 * when a video has earned it. The time itself lives in the player's data and is counted down by
 * MainADButton, so the loop here only reads it.
 */
namespace Brackenrow.Game;

/// <summary>Offers ten minutes of double skill energy for a video, up to an hour.</summary>
public sealed class UIEnergyBuffWindow : RadioComponent
{
    public const float BoostSeconds = 600;
    public const float MaxSeconds = 3600;

    public SimpleRewardVideoButton adbtn = null!;
    public Label residuetime = null!;

    /// <summary>The line of the time left, shown only while the boost runs.</summary>
    public Node residueLine = null!;
    public Button btn_close = null!;
    public SkillTimeController btskill = null!;

    /// <summary>
    /// The running refresh loop, kept so that opening the window again can stop it before starting
    /// another.
    /// </summary>
    private Routine? countdown;

    public override int LaunchOrder => LaunchOrders.Windows;

    protected override void OnWoken()
    {
        adbtn.onVideoClosed += OnADClose;
        btn_close.Clicked += NormalBtn;
    }

    [RadioEvent(QZEvent.OPEN_AD_WINDOW)]
    private void EnergyBuff(int eventId, ADBufferType type, bool isUsable)
    {
        // MainADButton passes its isUse as the flag, so while that is cleared a click opens
        // nothing.
        if (type != ADBufferType.ad_energy_time || !isUsable)
            return;

        Node.Active = true;
        countdown?.Stop();
        countdown = StartRoutine(ADTimeRemaining());
    }

    private IEnumerable<Wait> ADTimeRemaining()
    {
        while (true)
        {
            residuetime.Text = BoostTexts.TimeLeft(ADBufferType.ad_energy_time);
            residueLine.Active = GameApplication.App.playerData.GetADTime(ADBufferType.ad_energy_time) > 0;
            yield return Wait.Seconds(1);
        }
    }

    private void NormalBtn() => Node.Active = false;

    private void OnADClose(bool rewardGranted, AdPayload? playArg)
    {
        // The grant runs a moment later, outside the button's own callback.
        if (rewardGranted)
            Tween.After(0.001f, Grant);
    }

    private void Grant()
    {
        GameApplication.App.playerData.AddADTime(ADBufferType.ad_energy_time, BoostSeconds, MaxSeconds);
        Node.Active = false;
        // The indicator pops up by itself only when the boost starts or ends. This call also makes
        // it answer when a boost that already runs is extended.
        btskill.Resfresh();
    }
}
