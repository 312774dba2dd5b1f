/*
 * Sets the current row of factoryConfs beside the next one and sells the step between them. A
 * click pays and raises StorehouseLevel without touching a label; the amounts are rewritten when
 * UPGRADE_STOREHOUSE or a change of language comes in. Showing the window refreshes just the
 * button, the parts about the next level and the robot's panels. Levels count from 1, so level 1
 * is row 0.
 */
namespace Brackenrow.Game;

/// <summary>The factory's window: what a step saws and the robot carries, now and at the next level, and the price of that.</summary>
public sealed class UIWoodSale : UpgradeView
{
    private const string AnalyticsName = "加工厂升级";

    public Button btClose = null!, btUpgrade = null!;
    public Label lbTitle = null!, btUpgradeLabel = null!, lbNeedGold = null!;
    public Label factoryLv = null!, factoryLabel_1 = null!, factoryLabel_2 = null!;
    public Label robotLv = null!, robotLabel_1 = null!, robotLabel_2 = null!;
    public Node factoryArrows = null!, robotArrows = null!, robotPanel = null!, robotLockPanel = null!, btUpgrade_Max = null!;

    private static int Level => playerData.StorehouseLevel;

    /// <summary>
    /// With 10 rows, level 9 still has a next level and level 10 has none.
    /// </summary>
    private static bool HasNextLevel => Level < Tables.factoryConfs.Length;

    public static HugeNum GetUpgradeCapacityNeed() => Tables.factoryConfs[Level - 1].Cost;

    public static void OnClickUpgradeCapacity()
    {
        // The level is tested before TryPay, so that no coins are taken at the last level.
        if (!HasNextLevel || !TryPay(GetUpgradeCapacityNeed()))
            return;

        // The old level is kept while Level already reads the new one: going from 3 to 4, the
        // analytics get 3 and 4.
        var before = playerData.StorehouseLevel++;
        TarvinGameAnalytics.tarvin_game_otherlevelup(AnalyticsName, AnalyticsName, before, Level);
    }

    protected override void OnWoken()
    {
        base.OnWoken();
        LocalizeTool.ChangeTerm(lbTitle, "D_Title_UIWoodSale");
        btClose.Bind(Close);
        btUpgrade.Bind(OnClickUpgradeCapacity, QZResources.SND_JIAGONGCHANGSHENGJI);
    }

    protected override void OnLanguageChanged() => FlushLabelLevel(Level);

    private static void ShowRow(FactoryConf row, Label output, Label robotLoad)
    {
        output.Text = string.Format(null, LocTerms.D_Workshop_desc_1, QZGameController.LogVisibleString(row.Num));
        robotLoad.Text = QZGameController.LogVisibleString(row.RobotNum);
    }

    [RadioEvent(QZEvent.UPGRADE_STOREHOUSE)]
    private void OnChangeStorehouseLevel(int eventId, int level)
    {
        FlushLabelLevel(level);
        CheckButtonState();
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node sender)
    {
        if (type != UITrigger.BuildingType.WoodSale)
            return;

        CheckButtonState();
        // Read at each showing, since no handler here listens for the robot's unlocking.
        robotPanel.Active = playerData.GetWorkShopUnlock(1);
        robotLockPanel.Active = !robotPanel.Active;
    }

    private void CheckButtonState()
    {
        foreach (var part in (Node[])[factoryArrows, factoryLabel_2.Node, robotArrows, robotLabel_2.Node, btUpgrade.Node])
            part.Active = HasNextLevel;

        btUpgrade_Max.Active = !HasNextLevel;
        ShowOffer(btUpgrade, btUpgradeLabel, GetUpgradeCapacityNeed());
    }

    private void FlushLabelLevel(int level)
    {
        var rows = Tables.factoryConfs;
        ShowRow(rows[level - 1], factoryLabel_1, robotLabel_1);
        // Index level is the next level's row, which the last level lacks. The second labels then
        // keep their old text, and CheckButtonState hides them.
        if (level < rows.Length)
            ShowRow(rows[level], factoryLabel_2, robotLabel_2);

        lbNeedGold.Text = rows[level - 1].Cost.ToStringUp();
        factoryLv.Text = robotLv.Text = LevelText(level);
    }
}
