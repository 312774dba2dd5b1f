/*
 * Shoots the limited-time store in three states of one run: before its timer is reset, two seconds
 * after, and with its window open.
 */
namespace Brackenrow.Gallery;

/// <summary>The limited-time store: away, here, and its window.</summary>
internal static class StoreViews
{
    [View("store")]
    private static void Store(Studio studio)
    {
        var (data, rows) = (GameApplication.App.playerData, GameApplication.App.ReadTablesManager.lSConfs);
        (data.isLSUnlock, data.GemValue) = (true, 25);
        studio.PutPlayerAt(MapPlan.Store.Zone + 2.2f * Vector3.Left);
        studio.RunFor(2);
        studio.Shoot("away");
        Radio.Emit(QZEvent.LS_ResetTimer);
        studio.RunFor(2);
        studio.Shoot("wagon");
        // Set just before the window is entered. The rows are picked by index, so the table needs
        // at least five, and they give four different entries: one plain, a six-figure amount, a
        // small amount, and one with isEnough false.
        GameApplication.App.limitStoreCtr.datas =
        [
            new() { conf = rows[4] }, new() { conf = rows[3], itemNum = 987_600 },
            new() { conf = rows[0], itemNum = 120 }, new() { conf = rows[^1], isEnough = false },
        ];
        studio.Enter(UITrigger.BuildingType.TimeStore);
        studio.Shoot("window");
    }
}
