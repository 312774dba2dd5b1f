/*
 * Redraws the bed on enabling and on load or capacity events, reading the player's data afresh
 * instead of the event's values.
 */
namespace Brackenrow.Game;

/// <summary>Piles a truck model's bed with as many logs, or crates of goods, as match its load.</summary>
public sealed class TruckLoad : Component
{
    public CarBehavior truck = null!;
    public Node logs = null!, goods = null!;

    protected override void OnEnable()
    {
        Radio.Subscribe(this);
        // Load changes go unheard while the model is disabled, so it catches up here.
        Show();
    }

    protected override void OnDisable() => Radio.Unsubscribe(this);

    [RadioEvent(QZEvent.LOG_IN_CAR_VALUE)]
    private void OnChangeLogInCarValue(int eventId, HugeNum load) => Show();

    [RadioEvent(QZEvent.UPGRADE_CAR_CAPACITY)]
    private void OnChangeCarLevel(int eventId, int level) => Show();

    private void Show()
    {
        var data = GameApplication.App.playerData;
        var (pile, unused) = truck.isWorkForWorkShop ? (goods, logs) : (logs, goods);
        pile.ShowPieces(pile.PiecesFor(data.LogInCar, QZGameFormula.CarCapacity(data.CarCapacityLevel)));
        // Clears the other pile, so logs don't linger once the truck carries goods.
        unused.ShowPieces(0);
    }
}
