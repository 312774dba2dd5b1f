/*
 * Photographs the forest entrance, a tree being felled by the player, and the trees after regrowth
 * at a higher forest level.
 */
namespace Brackenrow.Gallery;

/// <summary>The forest as it is played.</summary>
internal static class ForestViews
{
    [View("forest")]
    private static void Chopping(Studio studio)
    {
        studio.RunFor(CameraRig.OpeningSeconds);
        studio.PutPlayerAt(MapPlan.TutorialReturn);
        studio.Shoot("entrance");

        studio.PutPlayerAt(MapPlan.Forest.Center.OnGround());
        // Stops at the first wood gained or after 600 steps, so the shot is taken even if nothing
        // falls.
        for (var step = 0; step < 600 && GameApplication.App.playerData.WoodValue == 0; step++)
            studio.Step();

        studio.RunFor(0.25f);
        studio.Shoot("felling");

        (GameApplication.App.playerData.ForestLevel, GameApplication.App.playerData.TreeExp) = (2, 1000);
        QZMapManager.Instance.AwakeTree(60);
        studio.RunFor(4);
        studio.Shoot("regrown");
    }
}
