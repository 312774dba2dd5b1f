namespace Brackenrow.Game;

/// <summary>
/// The only holder of the game's persistent state. Setters write through to the save store; those of values on show then emit
/// their event, whether or not the value changed.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>The shortest time between two writes while something changes; the first retry after a failure waits as long.</summary>
    public static readonly TimeSpan WriteGap = TimeSpan.FromSeconds(2);

    /// <summary>A disk that keeps failing is tried ever more slowly, up to this.</summary>
    public static readonly TimeSpan LongestRetry = TimeSpan.FromMinutes(1);

    /// <summary>
    /// How stale the saved moment of being seen running may grow while nothing else changes. Below the minute that offline pay needs,
    /// so that a game relaunched at once after a kill is paid nothing.
    /// </summary>
    public static readonly TimeSpan SeenGap = TimeSpan.FromSeconds(30);

    private readonly ESSave gameSave = new();
    private readonly Action writeDue;
    private bool writeIsQueued;
    private TimeSpan nextWrite;
    private TimeSpan lastWrite;
    private TimeSpan retryDelay = WriteGap;

    public PlayerData() => writeDue = () =>
    {
        writeIsQueued = false;
        Flush();
    };

    /// <summary>Runs before every write, for what has to go with each one: the moment that the game was last seen running.</summary>
    public event Action? Writing;

    /// <summary>Why progress is not reaching the disk; none while it does.</summary>
    public SaveTrouble SaveTrouble => gameSave.Trouble;

    /// <summary>The local time of the last good write, or of the launch.</summary>
    public DateTime SavedAt => gameSave.SavedAt;

    /// <summary>What the player has been told about the save in this run.</summary>
    public IReadOnlyList<SaveNotice> SaveNotices => gameSave.Notices;

    public event Action<SaveNotice>? SaveNoticed
    {
        add => gameSave.Noticed += value;
        remove => gameSave.Noticed -= value;
    }

    private static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    public void Init()
    {
        gameSave.Initialize();

        var versions = gameSave.Get(QZSaveKey.VersionLog, new List<string>());
        if (!versions.Contains(AppUtil.AppVersion))
            gameSave.Set<List<string>>(QZSaveKey.VersionLog, [.. versions, AppUtil.AppVersion]);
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

    /// <summary>Writes everything now: when the game goes to the background or quits.</summary>
    public void Flush()
    {
        Writing?.Invoke();
        if (_treeSaveDatas is not null)
            treeSaveDatas = _treeSaveDatas;

        gameSave.Flush();
        var now = Runtime.Host.Uptime;
        if (gameSave.Trouble == SaveTrouble.None)
        {
            (lastWrite, nextWrite, retryDelay) = (now, now + WriteGap, WriteGap);
        }
        else if (gameSave.Trouble != SaveTrouble.Taken)
        {
            nextWrite = now + retryDelay;
            Log.Info($"Saving failed; the next try is in {retryDelay.TotalSeconds:0} s.");
            retryDelay = 2 * retryDelay < LongestRetry ? 2 * retryDelay : LongestRetry;
        }
    }

    /// <summary>
    /// Called on every step. Whatever changed reaches the disk at most <see cref="WriteGap"/> after the last write, coins and gems
    /// at the end of their step; while nothing changes, nothing is written. At the end of a step a charge has what it bought beside it.
    /// </summary>
    public void SaveWhenDue()
    {
        var now = Runtime.Host.Uptime;
        if (now >= nextWrite && (gameSave.IsDue || (gameSave.Trouble == SaveTrouble.None && now - lastWrite >= SeenGap)))
            WriteAfterStep();
    }

    private void WriteAfterStep()
    {
        if (writeIsQueued)
            return;

        writeIsQueued = true;
        Runtime.AfterStep(writeDue);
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
