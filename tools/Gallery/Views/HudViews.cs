/*
 * Shows the HUD with plain figures, then with timers, wood drops and flying coins overlapping, and
 * in a second view raises two interface types by event and photographs each.
 */
namespace Brackenrow.Gallery;

/// <summary>The HUD at rest, and with everything on it.</summary>
internal static class HudViews
{
    [View("hud")]
    private static void Hud(Studio studio)
    {
        var data = GameApplication.App.playerData;
        (data.CoinValue, data.GemValue, data.WoodValue, data.TreeExp) = (12_345, 148, 2460, 7);
        studio.RunFor(2);
        studio.Shoot();

        (data.CardBtnStatus, data.TreeExp) = (true, int.MaxValue);
        data.SavADTime(ADBufferType.ad_exp_time, 60);
        GameApplication.App.doubleSystem.AddDoubleTimer(600);
        data.SavADTime(ADBufferType.ad_power_time, 60);
        Radio.Emit(QZEvent.BAG_DISPLAY_BTN, true);
        studio.RunFor(2.2f);
        // The drops are raised with no step between them, so they have to share the screen.
        foreach (var wood in (int[])[24, 24, 123_400])
            UIMain.instance.DropAnimation(wood, isPlayer: true);

        // The coins get 0.35 + 0.15 seconds before the shot and the progress effect only 0.15,
        // which catches both partway.
        GameApplication.App.flycoin.AwardFlyFunc(AwardType.Gold, new Vector3(0, -400, 0), 0, "", isWorldPos: false);
        studio.RunFor(0.35f);
        UIMain.instance.PlayProgressEffect();
        studio.RunFor(0.15f);
        studio.Shoot("busy");
    }

    [View("hud-covers")]
    private static void Covers(Studio studio)
    {
        foreach (var type in (UITrigger.BuildingType[])[UITrigger.BuildingType.Idol, UITrigger.BuildingType.LoadingUI])
        {
            studio.Step();
            Radio.Emit(QZEvent.UI_SHOW_INSTANT, type);
            studio.RunFor(1.5f);
            // The enum member names the shot, so renaming the member renames its picture.
            studio.Shoot($"{type}");
        }
    }
}
