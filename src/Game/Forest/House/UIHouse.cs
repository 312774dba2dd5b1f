namespace Brackenrow.Game;

/// <summary>The house's window, which sells saplings for the forest's empty slots and offers rain for a video.</summary>
public sealed partial class UIHouse : TranslatedView
{
    public Label lbTitle = null!;
    public Button btClose = null!;
    public Color heightLightColor;
    public Color inactivatedColor;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static GameApplication App => GameApplication.App;

    public void Close() => Node.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        cDTimer.text_Ex = UIMain.instance.labelRainTimer;
    }

    protected override void OnEnable()
    {
        AllInventory(SystemEvents.CROSS_DAYS, TimeUtil.Now());
        RefreshRainInfo();
        RefreshBuyTreeInfo(isEnable: true);
    }

    protected override void OnStart()
    {
        rainAdButton.onVideoClosed += OnRainVideoClosed;
        btInvertory.onVideoClosed += AddInventory;
        btBuy.Clicked += OnClickBuyTree;
        btClose.Clicked += Close;
        buyTreeSlider.Changed += OnSliderValueChanged;
        LocalizeTool.ChangeTerm(lbTitle, LocTermKeys.D_Title_UIHome);
        lbDiamond.Text = BoostTexts.Bonus(RainGems);
        foreach (var button in (Button[])[btAdForActive, btBuy, btClose])
            button.GetOrAddComponent<UIAudio>();
    }

    protected override void OnLanguageChanged()
    {
        RefreshRainInfo();
        RefreshBuyTreeInfo();
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node? sender)
    {
        if (type != UITrigger.BuildingType.House)
            return;

        CheckButtonState();
        if (GuideController.isGuideing)
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.GuideEventGiven);
    }
}
