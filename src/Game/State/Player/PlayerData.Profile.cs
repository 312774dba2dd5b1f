/*
 * Reads and writes the player's switches, session times, tutorial stage and rating answers
 * straight through to the save store. The methods at the end wrap the properties or the store, and
 * turn the tutorial stage between its enum and the stored integer. No setter here emits an event,
 * so a view that shows one of these values has to read it itself.
 */
namespace Brackenrow.Game;

// The player's settings, comings and goings, tutorial and rating.
public sealed partial class PlayerData
{
    private int? guide_Stage;

    public bool FirstInitGame
    {
        // A missing key counts as 1, so a new save reads true until false is stored.
        get => gameSave.Get(QZSaveKey.firstInitGame, 1) > 0;
        set => gameSave.Set(QZSaveKey.firstInitGame, value ? 1 : 0);
    }

    /// <summary>True means muted.</summary>
    public bool Sound
    {
        get => gameSave.Get(QZSaveKey.sound, 1) > 0;
        set => gameSave.Set(QZSaveKey.sound, value ? 1 : 0);
    }

    public bool Vibration
    {
        get => gameSave.Get(QZSaveKey.vibration, 1) > 0;
        set => gameSave.Set(QZSaveKey.vibration, value ? 1 : 0);
    }

    public DateTime OffLineDateTime
    {
        // A missing or malformed time is replaced by the current UTC time, which the setter also
        // stores. The first read therefore fixes the moment, and later reads return it instead of
        // a newer one.
        get => gameSave.FindDateTime(QZSaveKey.OFFLINE_TIMR) ?? (OffLineDateTime = TimeUtil.UtcNow());
        set => gameSave.SetDateTime(QZSaveKey.OFFLINE_TIMR, value);
    }

    public DateTime OnLineDateTime
    {
        get => gameSave.FindDateTime(QZSaveKey.ONLINE_TIMR) ?? (OnLineDateTime = TimeUtil.UtcNow());
        set => gameSave.SetDateTime(QZSaveKey.ONLINE_TIMR, value);
    }

    public int GUIDE_STAGE
    {
        // The first read fills the cache, and later ones skip the store, so a stage written to the
        // key by any other way than the setter would go unseen.
        get => guide_Stage ??= gameSave.Get(QZSaveKey.GUIDE_STAGE, (int)GuideType.FirstClick_1);
        set => gameSave.Set(QZSaveKey.GUIDE_STAGE, (guide_Stage = value).Value);
    }

    public bool IsEvaluated
    {
        get => gameSave.Get(QZSaveKey.is_evaluate, false);
        set => gameSave.Set(QZSaveKey.is_evaluate, value);
    }

    public int EvaluatedTimes
    {
        get => gameSave.Get(QZSaveKey.evaluate_times, 0);
        set => gameSave.Set(QZSaveKey.evaluate_times, value);
    }

    public string FirstEvaluatePath
    {
        get => gameSave.Get(QZSaveKey.first_evaluate_path, "no");
        set => gameSave.Set(QZSaveKey.first_evaluate_path, value);
    }

    public DateTime GetOfflineTime() => OffLineDateTime;

    public void SetOfflineTime(DateTime time) => OffLineDateTime = time;

    public DateTime GetOnlineTime() => OnLineDateTime;

    public void SetOnlineTime(DateTime time) => OnLineDateTime = time;

    public GuideType Guide_StageGet() => (GuideType)GUIDE_STAGE;

    public void Guide_StageSav(GuideType stage) => GUIDE_STAGE = (int)stage;

    public bool Guide_HouseGet() => gameSave.Get(QZSaveKey.GUIDE_TARGETHOUSE, false);

    public void Guide_HouseSav(bool done) => gameSave.Set(QZSaveKey.GUIDE_TARGETHOUSE, done);
}
