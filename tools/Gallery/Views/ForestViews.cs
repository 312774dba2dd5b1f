namespace Brackenrow.Gallery;

/// <summary>The forest as it is played.</summary>
internal static class ForestViews
{
    [View("forest")]
    private static void Chopping(Studio studio)
    {
        Visit(studio, MapPlan.TutorialReturn);
        studio.Shoot("entrance");

        Visit(studio, MapPlan.Forest.Center.OnGround());
        for (var step = 0; step < 600 && GameApplication.App.playerData.WoodValue == 0; step++)
            studio.Step();

        studio.RunFor(0.25f);
        studio.Shoot("felling");

        (GameApplication.App.playerData.ForestLevel, GameApplication.App.playerData.TreeExp) = (2, 1000);
        QZMapManager.Instance.AwakeTree(60);
        studio.RunFor(4);
        studio.Shoot("regrown");
    }

    private static void Visit(Studio studio, Vector3 spot)
    {
        studio.RunFor(3);
        QZGameController.Instance.playerTransform.Position = spot;
        studio.Camera.Node.Get<FollowCamera>().Snap();
        studio.RunFor(0.5f);
    }
}
