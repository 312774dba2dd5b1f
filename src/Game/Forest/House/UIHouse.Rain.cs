/*
 * Shows the rain time left and grants more of it, with diamonds, for a watched video. A change of
 * the double-speed timer arrives by radio and restarts the countdown, whose callback then repaints
 * the bar and the title. The video's callback only pays out and leaves the repainting to that
 * path.
 */
namespace Brackenrow.Game;

// The offer of artificial rain.
public sealed partial class UIHouse
{
    public const float RainPerVideo = 600;

    public Label lbTitleAutoRain = null!;
    public Image remainingTimeProgress = null!;
    public CDTimer cDTimer = null!;
    public Button btAdForActive = null!;
    public SimpleRewardVideoButton rainAdButton = null!;
    public Label lbDiamond = null!;

    private static float RainGems => Tables.generalConf.RainAdGem;

    private void RefreshRainInfo()
    {
        (cDTimer.secondCB, cDTimer.format) = (FlushLabelAutoRain, LocTerms.D_RemainingTime + ":{0}");

        // A full hour would read 00:00.
        cDTimer.SetSeconds((int)float.Min(App.doubleSystem.doubleTimer, DoubleSystem.MaxSeconds - 1), null);
    }

    private void FlushLabelAutoRain(double secondsLeft)
    {
        remainingTimeProgress.FillAmount = (float)secondsLeft / DoubleSystem.MaxSeconds;
        lbTitleAutoRain.Text = BoostTexts.WithState(LocTerms.D_ArtificialRainfall, secondsLeft > 0, heightLightColor, inactivatedColor);
    }

    private void OnRainVideoClosed(bool rewardGranted, AdPayload? playArg)
    {
        if (!rewardGranted)
            return;

        // The time is added to what is left, so two videos in a row are worth 1200 seconds unless
        // the timer sets its own limit.
        App.doubleSystem.AddDoubleTimer(RainPerVideo);
        playerData.AddDiamond(RainGems, "人工降雨广告按钮额外奖励");
        App.flycoin.AwardFlyFunc(AwardType.Diamond, Node);
        if (UIAudio.GetWorldSound(QZResources.SND_RENGONGJIANGYU) is null)
            UIAudio.WorldSound(QZResources.SND_RENGONGJIANGYU);
    }

    [RadioEvent(QZEvent.DOUBLE_SPEED_CHANGED)]
    private void OnDoubleTimeChanged(int eventId, float seconds) => RefreshRainInfo();
}
