/*
 * Fills its labels when UI_SHOW arrives for ForestUpgrade, and keeps the current level's reward in
 * gem. The plain button calls GetReward with 1, and a video that granted its reward calls it with
 * 2; GetReward hides the window and hands the multiplied gems to RaiseLevel. FlashInfo has to run
 * first, because GetReward uses the stored gem and doesn't look it up again.
 */
namespace Brackenrow.Game;

/// <summary>The window that raises the forest's level and pays its gems, doubled for a video.</summary>
public sealed class UIForestUpgrade : RadioComponent
{
    public Label lbOldLv = null!;
    public Label lbOldLog = null!;
    public Label lbNewLv = null!;
    public Label lbNewLog = null!;
    public Label lbGem = null!;
    public Label lbGem_Double = null!;
    public Button btn = null!;
    public Button btn_ad = null!;
    public Image currTreeIcon = null!;
    public Image nextTreeIcon = null!;

    private int gem;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static GameApplication App => GameApplication.App;

    private static PlayerData Data => App.playerData;

    protected override void OnWoken()
    {
        btn_ad.Node.Get<SimpleRewardVideoButton>().onVideoClosed += OnADClose;
        btn.Clicked += () => GetReward(1);
    }

    private static void ShowLevel(int level, Label name, Label produce, Image icon)
    {
        name.Text = $"LV.{level}";

        // Not the row of the level but the one after it: the better of the two trees that such a forest grows.
        produce.Text = App.ReadTablesManager.treeDataConfs[level].Produce.ToString();
        // Without an icon for this level, the image keeps the sprite it has.
        icon.Sprite = QZResources.Instance.GetTreeIcon(level) ?? icon.Sprite;
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node? sender)
    {
        if (type == UITrigger.BuildingType.ForestUpgrade)
            FlashInfo();
    }

    private void FlashInfo()
    {
        ShowLevel(Data.ForestLevel, lbOldLv, lbOldLog, currTreeIcon);
        ShowLevel(Data.ForestLevel + 1, lbNewLv, lbNewLog, nextTreeIcon);
        // Levels count from 1 and rows from 0: level 3 reads row 2.
        gem = App.ReadTablesManager.forestConfs[Data.ForestLevel - 1].gemReward;
        (lbGem.Text, lbGem_Double.Text) = ($"x{gem}", $"x{2 * gem}");
    }

    private void OnADClose(bool rewardGranted, AdPayload? playArg)
    {
        // A video closed without its reward leaves the window open, so the plain button still
        // works.
        if (rewardGranted)
            GetReward(2);
    }

    private void GetReward(int num)
    {
        Node.Active = false;
        // A reward of 0 skips the level raise too, not just the payment.
        if (gem > 0)
            RaiseLevel(num * gem);

        GameAnalytics.ForestLevel(Data.ForestLevel);
    }

    private void RaiseLevel(int gems)
    {
        Data.AddDiamond(gems, "林场升级奖励");
        // Raised before the report, which takes new and old: from 4, it gets 5 and 4.
        var level = ++Data.ForestLevel;
        Data.UnlockChallengeIfReached();
        TarvinGameAnalytics.tarvin_game_levelup(level, level - 1);
        Data.TreeExp = 0;
        App.flycoin.AwardFlyFunc(AwardType.Diamond, Node);
        Radio.Emit(QZEvent.UPDATE_DROPLIST);
    }
}
