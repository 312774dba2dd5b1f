/*
 * Opens on a bus event that names the boost, and keeps that type in currType, from which the
 * texts, pictures, time left and reward are all worked out. A closed video that earned its reward
 * hides the window, adds the time and pays the gems. The window only shows the countdown:
 * MainADButton is the clock that takes the seconds off.
 */
namespace Brackenrow.Game;

/// <summary>Offers five minutes of a faster truck, factory or workshops, and a few gems, for a video. These boosts have no cap.</summary>
public sealed class UIADBufferWindow : TranslatedView
{
    public const float BoostSeconds = 300;

    public SimpleRewardVideoButton adbtn = null!;
    public Label text_title = null!;
    public Label text_xiaolv = null!;
    public Label text_buffOld = null!;
    public Label text_buffNew = null!;
    public Label text_des = null!;
    public Label text_time = null!;

    /// <summary>The line of the time left, shown only while the boost runs.</summary>
    public Node timeLine = null!;
    public Label text_DiamondReward = null!;

    /// <summary>The pictures of the truck, the factory and the goods.</summary>
    public Node icon_1 = null!, icon_2 = null!, icon_3 = null!;

    public Button btn_close = null!;

    /// <summary>
    /// Starts as a type that BoostOffer.Of accepts, so a change of language before the first
    /// opening can still refresh the view.
    /// </summary>
    private ADBufferType currType = ADBufferType.ad_truck_time;
    private ButtonAnalytics analytics = null!;
    /// <summary>
    /// Seconds until the next refresh. It starts at 0, so the first frame refreshes at once.
    /// </summary>
    private float timer;

    public override int LaunchOrder => LaunchOrders.Windows;

    /// <summary>
    /// Built anew at each read, so it follows the current type, language and factory level.
    /// </summary>
    private BoostOffer Offer => BoostOffer.Of(currType);

    protected override void OnWoken()
    {
        base.OnWoken();
        btn_close.Clicked += NormalBtn;
        adbtn.onVideoClosed += OnADClose;
        analytics = Node.GetInChildren<ButtonAnalytics>();
    }

    protected override void OnFrame()
    {
        if ((timer -= GameTime.Delta) > 0)
            return;

        // Set to 1, not increased by 1, so any overshoot of the last frame is dropped. For a
        // display that only reads the time, this does not matter.
        timer = 1;
        ADTimeRemaining();
    }

    /// <summary>
    /// The page's end is reported when the window is destroyed, not each time it is hidden.
    /// </summary>
    protected override void OnDestroying()
    {
        GameAnalytics.PageEnd(GameAnalytics.UmengEvent.ui_offline);
        base.OnDestroying();
    }

    protected override void OnLanguageChanged() => RefreshView();

    /// <summary>
    /// The video name is cast from the boost type by number, so the two enums must keep equal
    /// numbers for these three boosts.
    /// </summary>
    [RadioEvent(QZEvent.OPEN_AD_WINDOW)]
    private void HandleOffline(int eventId, ADBufferType type)
    {
        // MainADButton sends the same event for the energy boost, which has its own window.
        // Letting that type through would make BoostOffer.Of throw.
        if (type is not (ADBufferType.ad_truck_time or ADBufferType.ad_wood_time or ADBufferType.ad_goods_time))
            return;

        (currType, adbtn.videoName) = (type, (SimpleRewardVideoButton.RewardVideoName)type);
        Node.Active = true;
        RefreshView();
    }

    private void RefreshView()
    {
        var offer = Offer;
        // Updates the time at once, so that a newly opened window does not show the last boost's
        // time until the timer runs out.
        ADTimeRemaining();
        icon_1.Active = currType == ADBufferType.ad_truck_time;
        icon_2.Active = currType == ADBufferType.ad_wood_time;
        icon_3.Active = currType == ADBufferType.ad_goods_time;
        (text_title.Text, text_xiaolv.Text, text_des.Text) = (offer.Title, offer.RateName, offer.Description);
        (text_buffOld.Text, text_buffNew.Text) = (offer.PlainRate, offer.BoostedRate);
        text_DiamondReward.Text = BoostTexts.Bonus(offer.Gems);
        analytics.btnName = offer.ButtonName;
    }

    private void ADTimeRemaining()
    {
        text_time.Text = BoostTexts.TimeLeft(currType);
        timeLine.Active = playerData.GetADTime(currType) > 0;
    }

    private void NormalBtn() => Node.Active = false;

    /// <summary>
    /// A video that was closed without earning its reward leaves the window open, so the player can
    /// try again.
    /// </summary>
    private void OnADClose(bool rewardGranted, AdPayload? playArg)
    {
        if (!rewardGranted)
            return;

        Node.Active = false;
        GetReward();
    }

    private void GetReward()
    {
        playerData.AddADTime(currType, BoostSeconds);
        GiveDiamond();
    }

    private void GiveDiamond()
    {
        // The reason joins the button's name to a fixed ending, so the truck's gems are booked as
        // "氮气加速广告按钮额外奖励".
        playerData.AddDiamond(Offer.Gems, $"{Offer.ButtonName}广告按钮额外奖励");
        GameApplication.App.flycoin.AwardFlyFunc(AwardType.Diamond, Node);
    }
}
