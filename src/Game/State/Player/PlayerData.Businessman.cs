/*
 * Keeps the businessman's state straight in gameSave, with no copy in a field. The open flag and
 * the level go through Publish with an event, while the bag's values are set without one.
 */
namespace Brackenrow.Game;

// The businessman and his bag.
public sealed partial class PlayerData
{
    public bool isBusinessmanOpen
    {
        get => gameSave.Get(QZSaveKey.business_open, false);
        set => Publish(QZSaveKey.business_open, value, QZEvent.BUSINESS_MAN_OPEN);
    }

    public int BusinessmanLevel
    {
        get => gameSave.Get(QZSaveKey.businessman_level, 0);
        set => Publish(QZSaveKey.businessman_level, value, QZEvent.BUSINESSMAN);
    }

    /// <summary>Whether a bag is waiting.</summary>
    public bool BusinessBag
    {
        get => gameSave.Get(QZSaveKey.businessman_bag, false);
        set => gameSave.Set(QZSaveKey.businessman_bag, value);
    }

    public DateTime BagResiudeTime
    {
        // Reading can write: with no time stored, the present moment is stored and returned, so
        // that later reads count from that same moment.
        get => gameSave.FindDateTime(QZSaveKey.BagTime) ?? (BagResiudeTime = TimeUtil.Now());
        set => gameSave.SetDateTime(QZSaveKey.BagTime, value);
    }

    /// <summary>The fragment in the bag.</summary>
    public int CarFragmentId
    {
        get => gameSave.Get(QZSaveKey.CarFragmentId, 0);
        set => gameSave.Set(QZSaveKey.CarFragmentId, value);
    }

    public int CarFragmentNum
    {
        get => gameSave.Get(QZSaveKey.CarFragmentNum, 0);
        set => gameSave.Set(QZSaveKey.CarFragmentNum, value);
    }
}
