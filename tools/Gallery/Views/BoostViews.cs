/*
 * Views of single features, found by their attribute and called with a studio whose game is
 * already past its opening, except where the stage is empty. Each method sets the player data or
 * the player's place, lets game time pass so that the stage catches up, and shoots. State carries
 * over from one shot to the next within a method, so the order of the lines decides what each
 * picture shows.
 */
namespace Brackenrow.Gallery;

/// <summary>The boosts, the house, the forest upgrade, the next map and the offline window.</summary>
internal static class BoostViews
{
    private static PlayerData Data => GameApplication.App.playerData;

    [View("boosts")]
    private static void Boosts(Studio studio)
    {
        Data.SkillOpen = true;
        studio.RunFor(1);
        studio.Shoot("idle");
        // Each type gets 70 more than the one before it, so the counters show different times: a
        // type of value 1 gets 45 + 70 = 115, and one of value 2 gets 185.
        for (var type = ADBufferType.ad_power_time; type <= ADBufferType.ad_exp_time; type++)
            Data.SavADTime(type, 45 + 70 * (int)type);

        GameApplication.App.doubleSystem.AddDoubleTimer(600);
        QZGameController.Instance.playerTransform.Position = MapPlan.TutorialReturn;
        studio.RunFor(3);
        studio.Shoot("running");
        // Counters without a btWatchAD are passed over, as the loop is there to press that button.
        foreach (var counter in Stage.FindAll<MainADButton>().Where(counter => counter.btWatchAD is not null))
        {
            counter.OnClickedADButton();
            studio.RunFor(0.5f);
            studio.Shoot($"{counter.adType}");
            // The window is hidden before the next counter is pressed, or it would be in the next
            // picture as well. If none is found, nothing happens.
            Stage.Find<UIADBufferWindow>()?.Node.Active = false;
        }
    }

    [View("house")]
    private static void House(Studio studio)
    {
        // He stands a little off the zone's centre for the picture of the house; Enter then puts
        // him right on it, which opens the window.
        QZGameController.Instance.playerTransform.Position = MapPlan.House.Zone + new Vector3(1.6f, 0, -1);
        studio.RunFor(3);
        studio.Shoot(zoom: 1.5f);
        Data.CoinValue = 500;
        GameApplication.App.doubleSystem.AddDoubleTimer(1500);
        studio.Enter(UITrigger.BuildingType.House);
        studio.Shoot("window");
        (Data.TreeInventory, Data.CoinValue) = (0, 0);
        // The window is still open from the shot before, and the steps let it take up the emptied
        // stock and purse.
        studio.Step(2);
        studio.Shoot("sold-out");
    }

    [View("next-map")]
    private static void NextMap(Studio studio)
    {
        studio.Step();
        studio.Enter(UITrigger.BuildingType.NextMap);
        studio.Shoot();
    }

    [View("forest-upgrade")]
    private static void ForestUpgrade(Studio studio)
    {
        studio.Step();
        // The window is asked for by its event, without walking the player into a zone.
        Radio.Emit(QZEvent.UI_SHOW, UITrigger.BuildingType.ForestUpgrade, UIMain.instance.Node);
        studio.RunFor(0.5f);
        studio.Shoot();
    }

    /// <summary>The pictures that the forest's upgrade window draws of its trees, on a sheet of their own.</summary>
    [View("forest-upgrade-icons", EmptyStage = true)]
    private static void TreeIcons(Studio studio) =>
        studio.ShootSprites(TreeSpecies.All.Select((tree, index) => MeshIcon.Draw($"Tree_Icon_{index + 1}", () => tree.Whole)));

    [View("offline")]
    private static void Offline(Studio studio)
    {
        Runtime.EnterBackground();
        // The host's clock moves on 83 minutes between leaving and returning, without a single
        // step of the game, so the return sees a long absence.
        studio.Host.Pass(TimeSpan.FromMinutes(83));
        Runtime.LeaveBackground();
        studio.RunFor(1);
        studio.Shoot();
    }
}
