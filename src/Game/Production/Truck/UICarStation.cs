/*
 * Sells capacity levels for the truck and shows the current offer. A click pays and raises the
 * level in the player data; it touches no label itself. The events for coins, levels and showing
 * the window then lead to CheckButtonState, which refreshes the offer, the bar and the truck
 * model, while FlushLabelCarCapacityLevel rewrites the texts after a level or language change.
 */
namespace Brackenrow.Game;

/// <summary>The car station's window: the truck, what it carries now and at the next level, and the price of that.</summary>
public sealed class UICarStation : UpgradeView
{
    private const string AnalyticsName = "运输车升级";
    private const int LevelsPerBar = 5;

    public Button btClose = null!, btUpgradeCapacity = null!;
    public Label lbTitle = null!, btUpgradeCapacityLabel = null!, lbNeedGoldCapacity = null!;
    public Label lbCapacityLevel = null!, lbCapacityValue = null!, lbCapacityValueNext = null!;
    public Node carParent = null!, btn_Max = null!, nextPanel = null!;
    public Image progress = null!;

    private int previewedCarId;

    private static int Level => playerData.CarCapacityLevel;

    /// <summary>
    /// Levels count from 1 and level n uses row n - 1, so the last level equals the number of rows.
    /// </summary>
    private static bool HasNextLevel => Level < Tables.carConfs.Length;

    public static void OnClickUpgradeCapacity()
    {
        if (!HasNextLevel || !TryPay(QZGameFormula.UpgradeCarCapacityPrice(Level)))
            return;

        // The postfix increment keeps the old level in before, while Level is read again
        // afterwards: an upgrade from 3 reports 3 and 4.
        var before = playerData.CarCapacityLevel++;
        TarvinGameAnalytics.tarvin_game_otherlevelup(AnalyticsName, AnalyticsName, before, Level);
    }

    public static void OnClickUpgradeOfflineCar()
    {
        if (TryPay(QZGameFormula.UpgradeOfflineCarPrice(playerData.OfflineCarLevel)))
            playerData.OfflineCarLevel++;
    }

    protected override void OnWoken()
    {
        base.OnWoken();
        LocalizeTool.ChangeTerm(lbTitle, "D_Title_UICar");
        btClose.Bind(Close);
        btUpgradeCapacity.Bind(OnClickUpgradeCapacity, QZResources.SND_QICHESHENGJI);
    }

    protected override void OnLanguageChanged() => FlushLabelCarCapacityLevel(Level);

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void OnCoinValueChanged(int eventId, HugeNum coins) => CheckButtonState();

    [RadioEvent(QZEvent.UPGRADE_CAR_CAPACITY)]
    private void OnChangeCarCapacityLevel(int eventId, int level)
    {
        FlushLabelCarCapacityLevel(level);
        CheckButtonState();
    }

    [RadioEvent(QZEvent.UPGRADE_OFFLINE_CAR)]
    private void OnChangeOfflineCarLevel(int eventId, int level) => CheckButtonState();

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node sender)
    {
        if (type == UITrigger.BuildingType.CarStation)
            CheckButtonState();
    }

    private void CheckButtonState()
    {
        ShowOffer(btUpgradeCapacity, btUpgradeCapacityLabel, QZGameFormula.UpgradeCarCapacityPrice(Level));
        // The bar fills once per five levels and never shows empty: level 1 gives 0.2, level 5
        // gives 1, and level 6 starts again at 0.2. The 1f keeps the division from being done in
        // integers.
        progress.FillAmount = ((Level - 1) % LevelsPerBar + 1f) / LevelsPerBar;
        Preview(Tables.carConfs[Level - 1].carId);
    }

    private void Preview(int carId)
    {
        // This runs on every coin change, so the model is rebuilt only when the id differs. Ids
        // count from 1, so the initial 0 lets the first preview through.
        if (carId == previewedCarId)
            return;

        previewedCarId = carId;
        carParent.DestroyChildren();
        QZResources.Instance.cars[carId - 1].Instantiate(carParent).ChangeLayer(nameof(Layer.UI3D));
    }

    private void FlushLabelCarCapacityLevel(int level)
    {
        nextPanel.Active = btUpgradeCapacity.Node.Active = HasNextLevel;
        btn_Max.Active = !HasNextLevel;
        lbNeedGoldCapacity.Text = QZGameFormula.UpgradeCarCapacityPrice(level).ToStringUp();
        lbCapacityLevel.Text = LevelText(level);
        lbCapacityValue.Text = QZGameController.LogVisibleString(QZGameFormula.CarCapacity(level));
        lbCapacityValueNext.Text = QZGameController.LogVisibleString(QZGameFormula.CarCapacity(level + 1));
    }
}
