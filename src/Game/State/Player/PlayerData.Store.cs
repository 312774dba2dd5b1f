/*
 * Holds the state of the limited-time store: whether it is unlocked, its day, its count for the
 * day, its closing time and its offer. All but the offer are cached on first read, so changes have
 * to go through the setters.
 */
namespace Brackenrow.Game;

// The limited-time store.
public sealed partial class PlayerData
{
    private bool? _isLSUnlock;
    private int? _Ls_TodayTimes;
    private DateTime? _LS_ToDay, _LS_CloseDateTime;

    public bool isLSUnlock
    {
        get => _isLSUnlock ??= gameSave.Get(QZSaveKey.ls_isunlock, false);
        // Publish fills the cache before it emits, so a listener that reads the property back gets
        // the new value.
        set => Publish(QZSaveKey.ls_isunlock, value, QZEvent.LS_UNLOCK, out _isLSUnlock);
    }

    public DateTime LS_ToDay
    {
        // The fallback is cached but not stored: without a saved day, the time of the first read
        // holds for this run only.
        get => _LS_ToDay ??= gameSave.GetDateTime(QZSaveKey.ls_today, TimeUtil.Now());
        set => gameSave.SetDateTime(QZSaveKey.ls_today, (_LS_ToDay = value).Value);
    }

    public int LS_ToDayTimes
    {
        get => _Ls_TodayTimes ??= gameSave.Get(QZSaveKey.ls_todayTimes, 0);
        set => Publish(QZSaveKey.ls_todayTimes, value, QZEvent.LS_TODAYTIMES, out _Ls_TodayTimes);
    }

    public DateTime LS_CloseDateTime
    {
        get => _LS_CloseDateTime ??= gameSave.GetDateTime(QZSaveKey.ls_closedatetime, TimeUtil.Now());
        set => gameSave.SetDateTime(QZSaveKey.ls_closedatetime, (_LS_CloseDateTime = value).Value);
    }

    /// <summary>The current offer, as the store wrote it down.</summary>
    public string LS_DataSav
    {
        get => gameSave.Get(QZSaveKey.ls_dataSav, "");
        set => gameSave.Set(QZSaveKey.ls_dataSav, value);
    }
}
