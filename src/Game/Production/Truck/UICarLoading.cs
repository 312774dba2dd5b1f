namespace Brackenrow.Game;

/// <summary>The label over the parked truck: what it holds, and what it can hold.</summary>
public sealed class UICarLoading : TranslatedView
{
    public Label lbCurrentLog = null!, lbCarCapacity = null!;

    protected override void OnLanguageChanged() => ShowCapacity(playerData.CarCapacityLevel);

    [RadioEvent(QZEvent.LOG_IN_CAR_VALUE)]
    private void OnChangeLogInCarValue(int eventId, HugeNum load) => lbCurrentLog.Text = load.ToString();

    [RadioEvent(QZEvent.UPGRADE_CAR_CAPACITY)]
    private void OnChangeCarLevel(int eventId, int level) => ShowCapacity(level);

    private void ShowCapacity(int level) => lbCarCapacity.Text = QZGameController.LogVisibleString(QZGameFormula.CarCapacity(level));
}
