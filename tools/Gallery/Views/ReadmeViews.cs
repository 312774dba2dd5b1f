/*
 * Stages the four pictures in a single run of the game, so their order matters: data set for one
 * scene stays in force for the next unless it is set again. The outdoor scenes place the player,
 * turn the figure and wait for a moment worth showing, while the smithy sets its figures and
 * enters the building.
 */
namespace Brackenrow.Gallery;

/// <summary>The README's four pictures.</summary>
internal static class ReadmeViews
{
    private static PlayerData Data => GameApplication.App.playerData;

    [View("readme")]
    private static void Readme(Studio studio)
    {
        (Data.CoinValue, Data.GemValue, Data.TreeExp, Data.LogValue) = (1280, 35, 120, 140);
        studio.RunFor(CameraRig.OpeningSeconds);
        Forest(studio);
        Village(studio);
        Smithy(studio);
        Workshops(studio);
    }

    private static void Forest(Studio studio)
    {
        Data.WoodValue = 46;
        // Picks the tree closest to a point beside the pond. MinBy gives null when there are no
        // trees, so at least one must be standing.
        var nearest = Stage.FindAll<TreeNormal>().MinBy(tree => Vector3.Distance(tree.Node.Position, MapPlan.Pond.Center + new Vector3(3, 0, 3)))!;
        studio.PutPlayerAt(nearest.Node.Position + new Vector3(-1.2f, 0, 0.25f));
        Turn(120);
        // 46 is the amount set above, so a different value means that wood has come in; change
        // both numbers together. After 600 steps the shot is taken regardless.
        for (var step = 0; step < 600 && Data.WoodValue == 46; step++)
            studio.Step();

        studio.RunFor(0.1f);
        studio.Shoot("forest");
    }

    private static void Village(Studio studio)
    {
        var truck = Stage.Find<CarBehavior>()!.car;
        studio.PutPlayerAt(MapPlan.Spawn + new Vector3(-0.4f, 0, 0));
        Turn(165);
        // Waits until the truck is in a small stretch of the view, with x between 0.6 and 2 and z
        // more than a unit short of the main road's or beyond. After 6000 steps the picture is
        // taken wherever the truck is.
        for (var step = 0; step < 6000 && truck.Position is not { X: > 0.6f and < 2, Z: > MapPlan.MainRoadZ - 1 }; step++)
            studio.Step();

        studio.Shoot("village");
    }

    private static void Smithy(Studio studio)
    {
        (Data.CurrentWeapon, Data.WeaponLevel) = (7, 12);
        (Data.CoinValue, Data.GemValue, Data.ForestLevel) = (4.8e9, 148, 24);
        studio.Enter(UITrigger.BuildingType.WeaponUpgrade);
        studio.Shoot("smithy");
    }

    private static void Workshops(Studio studio)
    {
        WorkshopViews.OpenAll();
        studio.PutPlayerAt(MapPlan.Workshops[1].Zone + new Vector3(2.5f, 0, 4.6f));
        Turn(180);
        studio.RunFor(5.6f);
        studio.Shoot("workshops");
    }

    private static void Turn(float yaw) => QZGameController.Instance.playerTransform.EulerAngles = new Vector3(0, yaw, 0);
}
