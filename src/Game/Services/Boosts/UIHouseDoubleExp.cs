/*
 * Shows the experience boost's state, time left and bar, and refreshes them every second while
 * visible. A video that earned its reward adds time and gems through the player's data, then
 * redraws. DoubleExpTime does the counting down, so this part can be hidden without stopping the
 * boost.
 */
namespace Brackenrow.Game;

/// <summary>The house window's offer of ten minutes of double experience, up to an hour, and a few gems for a video.</summary>
public sealed class UIHouseDoubleExp : Component
{
    public const float BoostSeconds = 600;
    /// <summary>
    /// Both the cap passed when time is added and the length of the full bar, so the two stay in
    /// step.
    /// </summary>
    public const float MaxSeconds = 3600;

    /// <summary>The time left.</summary>
    public Label EXPlbTitleAuto = null!;

    /// <summary>The boost's name and state.</summary>
    public Label EXPlbtip = null!;

    public Label EXPDiamondReward = null!;
    public Image EXPTimeProgress = null!;

    /// <summary>The bar of the time left, shown only while the boost runs.</summary>
    public Node EXPTime = null!;
    public Button EXPbtAdForActive = null!;
    public Color heightLightColor;
    public Color inactivatedColor;

    private static GameApplication App => GameApplication.App;

    /// <summary>
    /// The button's node must also carry a SimpleRewardVideoButton, which reports how the video
    /// ended.
    /// </summary>
    protected override void OnWake() => EXPbtAdForActive.Node.Get<SimpleRewardVideoButton>().onVideoClosed += OnADClose;

    /// <summary>
    /// A routine does not go on while its node is hidden, so it is started again at each showing.
    /// </summary>
    protected override void OnEnable() => StartRoutine(RefreshEverySecond());

    protected override void OnStart()
    {
        EXPbtAdForActive.GetOrAddComponent<UIAudio>();
        EXPDiamondReward.Text = BoostTexts.Bonus(App.ReadTablesManager.generalConf.doubleExp);
    }

    private IEnumerable<Wait> RefreshEverySecond()
    {
        while (true)
        {
            OnGameEvents();
            yield return Wait.Seconds(1);
        }
    }

    private void OnGameEvents()
    {
        var seconds = App.playerData.GetADTime(ADBufferType.ad_exp_time);
        EXPlbTitleAuto.Text = LocTerms.D_RemainingTime + BoostTexts.TimeLeft(ADBufferType.ad_exp_time);
        // 900 seconds left of 3600 fill a quarter of the bar.
        EXPTimeProgress.FillAmount = seconds / MaxSeconds;
        EXPTime.Active = seconds > 0;
        Show(seconds > 0);
    }

    /// <summary>
    /// Also called when the boost is off, since the name stays visible and only the state in
    /// brackets and its colour change.
    /// </summary>
    private void Show(bool isActived) =>
        EXPlbtip.Text = BoostTexts.WithState(LocTerms.D_DoubleXp_text_1, isActived, heightLightColor, inactivatedColor);

    private void OnADClose(bool rewardGranted, AdPayload? playArg)
    {
        if (!rewardGranted)
            return;

        App.playerData.AddADTime(ADBufferType.ad_exp_time, BoostSeconds, MaxSeconds);
        App.playerData.AddDiamond((int)App.ReadTablesManager.generalConf.doubleExp, "双倍经验广告按钮额外奖励");
        App.flycoin.AwardFlyFunc(AwardType.Diamond, Node);
        // Redraws now, as the routine's next pass may be up to a second away.
        OnGameEvents();
    }
}
