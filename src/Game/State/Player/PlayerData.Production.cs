/*
 * Keeps the amounts of wood and logs at each stage, and the levels that go with them. The amounts
 * are read often enough to matter to the design of their getters: each is fetched from the save
 * once and then answered from a field, while the levels are read from the save each time.
 */
namespace Brackenrow.Game;

// Wood on its way to the market, and the levels of the factory and the truck.
public sealed partial class PlayerData
{
    /// <summary>
    /// Null means not read yet, which keeps it apart from an amount of 0. The setters refresh these
    /// through Publish's out argument; a write to the same save keys by another way would leave the
    /// old amount showing here.
    /// </summary>
    private HugeNum? woodValue, storagedWoodValue, logValue, logInRobot, logInCar;

    /// <summary>The wood that the player carries.</summary>
    public HugeNum WoodValue
    {
        get => woodValue ??= gameSave.Get<HugeNum>(QZSaveKey.wood, 0);
        set => Publish(QZSaveKey.wood, value, QZEvent.WOOD_VALUE, out woodValue);
    }

    /// <summary>The wood that waits at the factory.</summary>
    public HugeNum StoragedWoodValue
    {
        get => storagedWoodValue ??= gameSave.Get<HugeNum>(QZSaveKey.storagedWood, 0);
        set => Publish(QZSaveKey.storagedWood, value, QZEvent.STORAGED_WOOD_VALUE, out storagedWoodValue);
    }

    public HugeNum LogValue
    {
        get => logValue ??= gameSave.Get<HugeNum>(QZSaveKey.log, 0);
        set => Publish(QZSaveKey.log, value, QZEvent.LOG_VALUE, out logValue);
    }

    public HugeNum LogInRobot
    {
        get => logInRobot ??= gameSave.Get<HugeNum>(QZSaveKey.logInRobot, 0);
        set => Publish(QZSaveKey.logInRobot, value, QZEvent.LOG_IN_ROBOT_VALUE, out logInRobot);
    }

    public HugeNum LogInCar
    {
        get => logInCar ??= gameSave.Get<HugeNum>(QZSaveKey.logInCar, 0);
        set => Publish(QZSaveKey.logInCar, value, QZEvent.LOG_IN_CAR_VALUE, out logInCar);
    }

    public int StorehouseLevel
    {
        get => gameSave.Get(QZSaveKey.storehouseLevel, 1);
        set => PublishLevel(QZSaveKey.storehouseLevel, value, QZEvent.UPGRADE_STOREHOUSE);
    }

    public int CarCapacityLevel
    {
        get => gameSave.Get(QZSaveKey.carCapacityLevel, 1);
        set
        {
            // Capped at the number of rows in carConfs: with 20 rows, a request for 21 passes on
            // 20. There is no lower limit in this line.
            PublishLevel(QZSaveKey.carCapacityLevel, int.Min(value, Tables.carConfs.Length), QZEvent.UPGRADE_CAR_CAPACITY);
            // Reads the level back instead of sending the value asked for, so that analytics gets
            // the capped one.
            GameAnalytics.CarLevel(CarCapacityLevel);
        }
    }

    public int OfflineCarLevel
    {
        get => gameSave.Get(QZSaveKey.offlineCarLevel, 1);
        set => PublishLevel(QZSaveKey.offlineCarLevel, value, QZEvent.UPGRADE_OFFLINE_CAR);
    }

    public int OfflineWoodLevel
    {
        get => gameSave.Get(QZSaveKey.offlineWoodLevel, 1);
        set => PublishLevel(QZSaveKey.offlineWoodLevel, value, QZEvent.UPGRADE_OFFLINE_WOOD);
    }
}
