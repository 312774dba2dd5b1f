/*
 * Builds the features in an order set by what they pass on: the canvas and the resources come
 * first, and the player exists before the camera, the tutorial and the skills that take him. The
 * boost counters must precede the special trees, and both precede the skills, which use the energy
 * counter and the flights.
 */
namespace Brackenrow.Content;

/// <summary>The one scene, put together from its features.</summary>
public static class MainScene
{
    public static void Build()
    {
        var ui = UiRoot.Build();
        var resources = StateScene.Build();
        Sounds.AddTo(resources);
        HudScene.Build(ui, resources);
        CardScene.Build(ui);
        MapScene.Build();
        var player = LumberjackScene.Build(ui, resources);
        CameraRig.Build(player);
        SmithyScene.Build(ui);
        TutorialScene.Build(ui, player);
        WardrobeScene.Build(ui);
        ForestScene.Build();
        ChallengeScene.Build(ui, resources);
        ProductionScene.Build(ui, resources);
        StoreScene.Build(ui);
        HouseScene.Build(ui);
        NextMapScene.Build(ui);
        RainEffect.Build(ui);
        var counters = BoostCounters.Build(ui);
        var flights = SpecialTreeScene.Build(ui, resources, counters);
        SkillScene.Build(ui, player, counters.Energy, flights);
        ui.Windows.Holding(ForestUpgradeWindow.Build(resources), OfflineWindow.Build());
        DevToolsScene.Build(ui);
        SaveNotices.Build(ui);

        // Last, to lie over every other window.
        OptionWindows.Build(ui);
        // This visits only the buttons under the canvas at this moment, so a feature built after
        // it would have silent ones.
        ui.GiveButtonsTheirClick();
    }
}
