/*
 * Sells saplings from a daily stock and grants rain time and diamonds for a watched video. Opening
 * the window renews the stock if the day has changed, then redraws both offers; radio events about
 * coins, tree counts, the day and the rain timer redraw them afterwards. RefreshBuyTreeInfo bounds
 * the slider and hands on to OnSliderValueChanged and CheckButtonState, so price, caption and
 * button follow one chosen number. Stock, its date and the coins are kept in playerData, not in
 * the window.
 */
namespace Brackenrow.Game;

/// <summary>The house's window, which sells saplings for the forest's empty slots and offers rain for a video.</summary>
public sealed class UIHouse : TranslatedView
{
    // The offer of artificial rain.
    public const float RainPerVideo = 600;

    // The sale of saplings, from a stock that is refilled every day.
    public const int DailyStock = 1000;
    public const int StockPerVideo = 500;

    public Label lbTitle = null!;
    public Button btClose = null!;
    public Color heightLightColor;
    public Color inactivatedColor;
    public Label lbTitleAutoRain = null!;
    public Image remainingTimeProgress = null!;

    /// <summary>The bar of the time left, shown only while it rains.</summary>
    public Node rainTime = null!;
    public CDTimer cDTimer = null!;
    public Button btAdForActive = null!;
    public SimpleRewardVideoButton rainAdButton = null!;
    public Label lbDiamond = null!;
    public Label lbTitleBuyTree = null!;
    public Label lbTitleInventoryTree = null!;
    public Label lbDesBuyTree = null!;
    public Slider buyTreeSlider = null!;
    public Button btBuy = null!;
    public Label lbButtonBuy = null!;
    public Label lbButtonBuyNeedCoin = null!;

    /// <summary>Shows for a moment how many trees left the stock.</summary>
    public Label reduceText = null!;

    /// <summary>Takes the buy button's place while the stock is empty.</summary>
    public Node addInvertory = null!;

    public SimpleRewardVideoButton btInvertory = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static GameApplication App => GameApplication.App;

    public void Close() => Node.Active = false;

    protected override void OnWoken()
    {
        base.OnWoken();
        // The countdown also gets a label of the main screen, so UIMain.instance must be set
        // before this window wakes.
        cDTimer.text_Ex = UIMain.instance.labelRainTimer;
    }

    protected override void OnEnable()
    {
        // Runs the day handler directly, so the stock is up to date on opening even if no day
        // event came. It has to precede the last call here, which centres the slider on a range
        // that depends on the stock.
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

    /// <summary>
    /// These texts are put together in code from translated parts, so they are built again in the
    /// new language.
    /// </summary>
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
        rainTime.Active = secondsLeft > 0;
        lbTitleAutoRain.Text = BoostTexts.WithState(LocTerms.D_ArtificialRainfall, secondsLeft > 0, heightLightColor, inactivatedColor);
    }

    private void OnRainVideoClosed(bool rewardGranted, AdPayload? playArg)
    {
        if (!rewardGranted)
            return;

        App.doubleSystem.AddDoubleTimer(RainPerVideo);
        playerData.AddDiamond(RainGems, "人工降雨广告按钮额外奖励");
        App.flycoin.AwardFlyFunc(AwardType.Diamond, Node);
        if (UIAudio.GetWorldSound(QZResources.SND_RENGONGJIANGYU) is null)
            UIAudio.WorldSound(QZResources.SND_RENGONGJIANGYU);
    }

    [RadioEvent(QZEvent.DOUBLE_SPEED_CHANGED)]
    private void OnDoubleTimeChanged(int eventId, float seconds) => RefreshRainInfo();

    /// <summary>
    /// The same sum that AwakeTree uses for its room: of 250 slots, 200 normal trees and 12 slots
    /// held by special trees leave 38.
    /// </summary>
    private static int FreeSlots =>
        QZResources.Instance.mapConf.maxTreeCount - QZMapManager.Instance.SpecialTreeUsePoint - QZMapManager.Instance.CurrentTreeCount;

    private int Chosen => (int)buyTreeSlider.Value;

    /// <summary>
    /// Forest levels count from 1 and the table from 0. The price grows evenly with the number of
    /// trees.
    /// </summary>
    public static HugeNum GetBuyTreeNeedCoin(int treeNum) => Tables.forestConfs[playerData.ForestLevel - 1].ResetCost * treeNum;

    private void RefreshBuyTreeInfo(bool isEnable = false)
    {
        // Events that come while the window is closed are dropped here; OnEnable catches up with
        // them.
        if (!Node.Active)
            return;

        var stock = playerData.TreeInventory;
        (btBuy.Node.Active, addInvertory.Active) = (stock > 0, stock <= 0);
        lbTitleInventoryTree.Text = $"{LocTerms.D_BuyTree_text_1}:<b>{stock}";
        LocalizeTool.ChangeTerm(lbDesBuyTree, stock > 0 ? LocTermKeys.D_Tip_BuyTrees_1 : LocTermKeys.D_Tip_BuyTrees_2);

        var most = int.Max(int.Min(FreeSlots, stock), 0);
        buyTreeSlider.SetRange(most > 1 ? 1 : 0, most);
        // With 38 free slots and a stock of 1000 the range is 1 to 38 and the slider starts at 19.
        // A single possible tree gives the range 0 to 1 and is always preselected; none gives 0 to
        // 0. Otherwise a refresh leaves the player's choice alone.
        if (isEnable || most == 1)
            buyTreeSlider.Value = (most + 1) / 2;

        // Called directly, because price and button must also follow a change of coins or stock
        // that leaves the slider where it was.
        OnSliderValueChanged(buyTreeSlider.Value);
    }

    private void OnSliderValueChanged(float value)
    {
        lbButtonBuyNeedCoin.Text = GetBuyTreeNeedCoin(Chosen).ToString();
        lbTitleBuyTree.Text = $"{LocTerms.D_BuyTree}<color=#{QZUtils.ColorToHex(heightLightColor)}>({Chosen}{LocTerms.D_TreeUnit})";
        CheckButtonState();
    }

    private void CheckButtonState()
    {
        // Zero trees cost nothing and would pass the price test alone, hence the first condition.
        // The caption below reads the state set here.
        btBuy.Interactable = Chosen > 0 && playerData.CoinValue >= GetBuyTreeNeedCoin(Chosen);
        LocalizeTool.ChangeTerm(lbButtonBuy,
            Chosen == 0 ? LocTermKeys.D_Tip_FullWoodland : btBuy.Interactable ? LocTermKeys.D_Button_Buy : LocTermKeys.D_Button_NotEnoughGold);
    }

    private void OnClickBuyTree()
    {
        GameAnalytics.HouseBuyTree();
        // Kept in a local, since planting emits a tree count event for each tree and every one of
        // them redraws the slider before the sale is settled.
        var wanted = int.Min(FreeSlots, Chosen);
        if (GetBuyTreeNeedCoin(wanted) > playerData.CoinValue || playerData.TreeInventory < wanted)
            return;

        // Planted first, so that only trees that found room are paid for.
        var grown = QZMapManager.Instance.AwakeTree(wanted);
        playerData.TreeInventory -= grown;
        playerData.CoinValue -= GetBuyTreeNeedCoin(grown);
        (reduceText.Text, reduceText.Node.Active) = ($"<b>-{grown}", true);

        // The bought trees shrink the range; the slider starts again from its middle rather than at the end.
        RefreshBuyTreeInfo(isEnable: true);
        Tween.After(1, () => reduceText.Node.Active = false);
    }

    private void AddInventory(bool rewardGranted, AdPayload? playArg)
    {
        if (!rewardGranted)
            return;

        // The day is settled before the bonus is added: an outdated stock of 0 becomes 1000, then
        // 1500. The other way round, the renewal would overwrite the 500.
        AllInventory(SystemEvents.CROSS_DAYS, TimeUtil.Now());
        playerData.TreeInventory += StockPerVideo;
        RefreshBuyTreeInfo();
    }

    [RadioEvent(SystemEvents.CROSS_DAYS)]
    private void AllInventory(int eventId, DateTime time)
    {
        // Renewal replaces the stock and does not add to it, so 300 left over from yesterday
        // become 1000. Storing the date keeps it to once a day.
        if (!TimeUtil.IsSameDay(time, playerData.InventoryTime))
            (playerData.TreeInventory, playerData.InventoryTime) = (DailyStock, time);

        RefreshBuyTreeInfo();
    }

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void OnCoinValueChanged(int eventId, HugeNum coins) => RefreshBuyTreeInfo();

    /// <summary>
    /// Both counts enter FreeSlots, which is read afresh, so the event's own count is not needed.
    /// </summary>
    [RadioEvent(QZEvent.CUR_TREE_COUNT_CHANGE)]
    [RadioEvent(QZEvent.CUR_SPECIAL_TREE_POINT_CHANGE)]
    private void OnCurTreeCountChanged(int eventId, int count) => RefreshBuyTreeInfo();
}
