namespace Brackenrow.Game;

/// <summary>The offer of a felled special tree: its plain reward, or a larger one for a video. A running skill waits for the answer.</summary>
public abstract class OfferWindow : RadioComponent
{
    public SimpleRewardVideoButton adbtn = null!;
    public Button btn_normal = null!;
    public Button btn_close = null!;
    public Label text_title = null!;
    public Label text_des = null!;
    public Image img = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    protected ADBufferType currType { get; private set; }

    protected override void OnWoken()
    {
        adbtn.onVideoClosed += OnADClose;
        btn_normal.Clicked += NormalBtn;
        btn_close.Clicked += NormalBtn;
        Node.Active = false;
    }

    protected override void OnDestroying() => GameAnalytics.PageEnd("ui_offline");

    protected void Open(ADBufferType type, ButtonAnName buttonName)
    {
        Radio.Emit(QZEvent.SKILL_PAUSE, true, 0.0001f);
        currType = type;
        adbtn.videoName = Enum.Parse<SimpleRewardVideoButton.RewardVideoName>($"{type}");
        Node.GetInChildren<ButtonAnalytics>().btnName = buttonName;
        Node.Active = true;
    }

    protected abstract void GetReward(bool ad);

    private void NormalBtn() => Answer(ad: false);

    private void OnADClose(bool rewardGranted, AdPayload? playArg)
    {
        if (rewardGranted)
            Answer(ad: true);
    }

    private void Answer(bool ad)
    {
        // The plain button can be pressed while the video loads, and an offer pays only once.
        if (!Node.Active)
            return;

        // Paying comes last: it may open the next offer, which pauses the skill again.
        Radio.Emit(QZEvent.SKILL_PAUSE, false, 1f);
        Node.Active = false;
        GetReward(ad);
    }
}
