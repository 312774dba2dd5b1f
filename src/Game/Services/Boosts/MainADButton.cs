namespace Brackenrow.Game;

/// <summary>The HUD's counter of one timed boost. It is also the boost's clock, so the scene holds exactly one for each type.</summary>
public sealed class MainADButton : Component
{
    public ADBufferType adType;

    /// <summary>Shown while a special tree's buff runs.</summary>
    public Node? panel;

    public Button? btWatchAD;

    /// <summary>Cleared while the skill is charged, when the energy offer stays shut.</summary>
    public bool isUse = true;

    public Label lbRemainingTime = null!;
    public Node? effctTrans;

    /// <summary>Its <see cref="TweenPlayer"/> runs with the boost. Whether it plays is how a start and an end are noticed.</summary>
    public Node? tweens;

    private TweenPlayer[] animations = [];
    private int? shownSeconds;

    public void ADTimeRemaining()
    {
        var data = GameApplication.App.playerData;
        var seconds = data.GetADTime(adType);
        if (seconds > 0)
            data.SavADTime(adType, --seconds);

        if (shownSeconds != (int)seconds)
            lbRemainingTime.Text = QZUtils.FormatTime_MM_SS((shownSeconds = (int)seconds).Value);

        if (adType <= ADBufferType.ad_range_time)
            panel?.Active = seconds > 0;
        else if (adType != ADBufferType.ad_energy_time)
            ShowRunning(seconds > 0);
    }

    public void OnClickedADButton()
    {
        if (adType is ADBufferType.ad_truck_time or ADBufferType.ad_wood_time or ADBufferType.ad_goods_time)
            Radio.Emit(QZEvent.OPEN_AD_WINDOW, adType);
        else if (adType == ADBufferType.ad_energy_time)
            Radio.Emit(QZEvent.OPEN_AD_WINDOW, adType, isUse);
    }

    protected override void OnWake() => btWatchAD?.Clicked += OnClickedADButton;

    protected override void OnStart()
    {
        animations = [.. tweens?.Components.OfType<TweenPlayer>() ?? []];
        ADTimeRemaining();

        // An alarm, unlike a routine, goes on while the counter is hidden.
        Every(1, ADTimeRemaining);
    }

    private void ShowRunning(bool on)
    {
        effctTrans?.Active = on;
        foreach (var animation in animations)
        {
            if (animation.Tween is not { } tween || tween.IsPlaying == on)
                continue;

            if (on)
                tween.Restart();
            else
                tween.Rewind();

            Radio.Emit(QZEvent.ADBUFF_CHANGE_EVENT, adType, on);
        }
    }
}
