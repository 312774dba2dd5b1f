/*
 * Brings about trouble with the save and shows what the player is told. The views cause it through
 * the data folder or SaveDisk. Those that need a write change WoodValue to give it something to
 * store, then either wait past PlayerData.WriteGap or flush at once.
 */
namespace Brackenrow.Gallery;

/// <summary>What the player is told when progress cannot be saved.</summary>
internal static class SaveViews
{
    [View("save")]
    private static void Failing(Studio studio)
    {
        var backup = Path.Combine(studio.Host.DataFolder, "brackenrow.sav.bak");
        // A folder under the backup's name stands in the way of a file there, so saving fails
        // until it is deleted below. That plain delete needs the folder to be empty still.
        Directory.CreateDirectory(backup);
        GameApplication.App.playerData.WoodValue += 1;
        studio.RunFor(PlayerData.WriteGap.Seconds + 0.5f);
        studio.Shoot("failing");

        Stage.Find<UISaveNotice>()!.btOk.RaiseClicked();
        studio.RunFor(0.4f);
        studio.Shoot("banner");

        Directory.Delete(backup);
        studio.RunFor(PlayerData.WriteGap.Seconds * 2 + 0.5f);
        studio.Shoot("working");
    }

    [View("save-held")]
    private static void Held(Studio studio)
    {
        var data = GameApplication.App.playerData;
        data.SaveDisk!.Reclaim = () => throw new SaveTakenException("another copy holds the folder.", folderIsHeld: true);
        data.WoodValue += 1;
        studio.RunFor(PlayerData.WriteGap.Seconds + 0.5f);
        studio.Shoot();
    }

    [View("save-quitting")]
    private static void Quitting(Studio studio)
    {
        var data = GameApplication.App.playerData;
        data.SaveDisk!.SlowSync = TimeSpan.FromSeconds(1);
        // Set before the flush, which does not return until it is done. HasShot keeps this to one
        // picture, however often it is called during the wait.
        studio.Host.WhileWaiting = () =>
        {
            if (!studio.HasShot)
                studio.Shoot();
        };
        data.WoodValue += 1;
        data.FlushAndWait(inSight: true);
    }

    [View("save-restored", EmptyStage = true)]
    private static void Restored(Studio studio)
    {
        // The unreadable save must be in place before the game launches and loads it, which is why
        // this view starts from an empty stage.
        File.WriteAllText(Path.Combine(studio.Host.DataFolder, "brackenrow.sav"), "scribble");
        ToolLaunch.LaunchGame();
        studio.RunFor(CameraRig.OpeningSeconds);
    }
}
