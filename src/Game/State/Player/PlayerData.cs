namespace Brackenrow.Game;

/// <summary>
/// The only holder of the game's persistent state. Setters write through to the save store; those of values on show then emit
/// their event, whether or not the value changed.
/// </summary>
public sealed partial class PlayerData
{
    private readonly ESSave gameSave = new();

    private static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    public void Init()
    {
        gameSave.Initialize();

        var versions = gameSave.Get(QZSaveKey.VersionLog, new List<string>());
        if (!versions.Contains(AppUtil.AppVersion))
            gameSave.Set<List<string>>(QZSaveKey.VersionLog, [.. versions, AppUtil.AppVersion]);

        KeepInTables();
    }

    /// <summary>Emits every value on show, so that the views first draw themselves the way they redraw later.</summary>
    public void Start()
    {
        for (var id = 1; id <= WorkShopCount; id++)
            AnnounceWorkShop(id);

        Radio.Emit(QZEvent.FOREST_LEVEL, ForestLevel);
        Radio.Emit(QZEvent.TREE_EXP, TreeExp);
        Radio.Emit(QZEvent.COIN_VALUE, CoinValue);
        Radio.Emit(QZEvent.WOOD_VALUE, WoodValue);
        Radio.Emit(QZEvent.STORAGED_WOOD_VALUE, StoragedWoodValue);
        Radio.Emit(QZEvent.LOG_VALUE, LogValue);
        Radio.Emit(QZEvent.MAP_VALUE, MapCode);
        Radio.Emit(QZEvent.UPGRADE_STOREHOUSE, StorehouseLevel);
        Radio.Emit(QZEvent.UPGRADE_CAR_CAPACITY, CarCapacityLevel);
        Radio.Emit(QZEvent.UPGRADE_OFFLINE_CAR, OfflineCarLevel);
        Radio.Emit(QZEvent.UPGRADE_OFFLINE_WOOD, OfflineWoodLevel);
        Radio.Emit(QZEvent.LOG_IN_CAR_VALUE, LogInCar);
        Radio.Emit(QZEvent.WEAPON_CODE, CurrentWeapon);
        Radio.Emit(QZEvent.WEAPON_LEVEL, WeaponLevel);
        Radio.Emit(QZEvent.CLOTH_WAR, CurrentCloth);
        Radio.Emit(QZEvent.FOREST_LEVEL, ForestLevel);
        Radio.Emit(QZEvent.GEM_VALUE, GemValue);
        Radio.Emit(QZEvent.SKILL_OPEN, SkillOpen);
        Radio.Emit(QZEvent.SKILL_ENERGY, SkillEnergy);
        GameAnalytics.StartHandleEvent();
        GameApplication.App.guide.GuideList(null);
    }

    /// <summary>Nothing reaches the disk for the rest of this run, and the next one is a first run.</summary>
    public void DeleteAllData()
    {
        gameSave.isDeleting = true;
        gameSave.Clear();
        gameSave.DeleteFile();
    }

    public bool Has(QZSaveKey key) => gameSave.Has(key);

    public bool Has(string key) => gameSave.Has(key);

    /// <summary>Stores a value, then emits it.</summary>
    private void Publish<T>(QZSaveKey key, T value, int eventId)
    {
        gameSave.Set(key, value);
        Radio.Emit(eventId, value);
    }

    private void Publish<T>(QZSaveKey key, T value, int eventId, out T? cache) where T : struct
    {
        cache = value;
        Publish(key, value, eventId);
    }

    private void PublishLevel(QZSaveKey key, int level, int eventId) => Publish(key, int.Max(level, 1), eventId);
}
