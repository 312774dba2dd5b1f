/*
 * Launches the game in a sandbox as an Android phone and compares the analytics calls it makes
 * with fixed lists, then switches to desktop and expects none. Both recorders are attached before
 * the launch because the start-up calls are made during it. The call list is cleared between
 * phases, so an assertion sees just its own phase.
 */
namespace Brackenrow.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_phone_reports_its_start_and_later_changes_but_not_the_replay_and_a_desktop_reports_nothing() => Sandbox.Run(sandbox =>
    {
        var (calls, records) = (new List<string>(), new List<string>());
        OfflineAnalytics.Given += calls.Add;
        TarvinGameAnalytics.Built += (kind, _) => records.Add(kind);
        sandbox.Host.Platform = Platform.Android;

        ShippedGame.Launch();
        Assert.Equal(["start vessa_desktop", "app_startup", "app_loading"], calls.Where(call => !call.Contains("ui_offline")));
        Assert.Equal(["init", "login", "init"], records.Take(3));

        calls.Clear();
        sandbox.RunFor(0.3f);
        GameApplication.App.playerData.WeaponLevel = 2;
        Radio.Emit(QZEvent.UI_HIDE, UITrigger.BuildingType.Television);
        // Neither event is in the expected list: an argument without a partner, or a null value,
        // drops the event whole.
        UmengAnalysis.EventWithArgs("odd", "key", 1, "orphan");
        UmengAnalysis.EventWithArgs("holed", "key", 1, "other", null);
        Assert.Equal(["rwv_load", "weapon upgrade=2", "page end Television", "ui_pageend Television"], calls);

        calls.Clear();
        sandbox.Host.Platform = Platform.Desktop;
        GameAnalytics.ForestLevel(2);
        Assert.Empty(calls);
    });
}
