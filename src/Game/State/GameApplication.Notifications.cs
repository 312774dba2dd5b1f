namespace Brackenrow.Game;

// Turns the engine's notifications into bus events and flushes of the save.
public sealed partial class GameApplication
{
    private bool _appPaused;

    public static void OnCrossDays(DateTime now) => Radio.Emit(SystemEvents.CROSS_DAYS, now);

    public void OnAppFocus(bool hasFocus)
    {
        SetInBackground(!hasFocus);
        Radio.Emit(SystemEvents.AppFocus, hasFocus);
    }

    public void OnAppPause(bool pauseStatus)
    {
        Clock.Instance.OnAppPause(pauseStatus);
        SetInBackground(pauseStatus);
        Radio.Emit(SystemEvents.AppPause, pauseStatus);
    }

    public void OnAppQuit()
    {
        var troubleBefore = playerData.SaveTrouble;
        playerData.Flush();
        Radio.Emit(SystemEvents.AppQuit);

        // Again, for what the listeners wrote: the time of leaving, for one. A clean quit loses nothing, so it waits for the disk.
        playerData.FlushAndWait(inSight: !Runtime.InBackground);
        playerData.StopWriting();
        UnsavedQuitWasShown = playerData.SaveTrouble == troubleBefore;
        if (UnsavedQuit is { } unsaved)
            Log.Warning(unsaved);
    }

    /// <summary>
    /// Whether the player was told in the game, while he played, why the quit leaves progress unsaved. What the quit itself met,
    /// a disk too slow to finish the last write, say, he has not seen.
    /// </summary>
    public bool UnsavedQuitWasShown { get; private set; }

    /// <summary>Null while the progress is on the disk; otherwise what to tell a player who quits now.</summary>
    public string? UnsavedQuit => playerData.SaveTrouble == SaveTrouble.None
        ? null
        : $"Brackenrow quit without saving, as {Why(playerData.SaveTrouble, playerData.SaveTroubleDetail)}: what was played after {playerData.SavedAt:HH:mm} is lost.";

    /// <summary>The cause that the log gives, in the player's words, and in plain quotes, as the terminal and some boxes show no others.</summary>
    private static string Why(SaveTrouble trouble, string detail) => trouble switch
    {
        SaveTrouble.DiskFull => "the disk is full",
        SaveTrouble.ReadOnly => "it may not write to its folder",
        SaveTrouble.InTheWay => InTheWay("a folder", detail),
        SaveTrouble.PipeInTheWay => InTheWay("a named pipe", detail),
        SaveTrouble.DeviceInTheWay => InTheWay("a device", detail),
        SaveTrouble.SocketInTheWay => InTheWay("a socket", detail),
        SaveTrouble.FolderGone when detail != "" => LinkedFolderGone(detail),
        SaveTrouble.FolderGone => "its folder was removed",
        SaveTrouble.NewLinkFolderGone => LinkedFolderGone(detail),
        SaveTrouble.TooSlow => "the disk did not finish writing in time",
        SaveTrouble.Taken => "the save was changed by something other than this copy of the game, another copy or a backup put back in its place",
        SaveTrouble.FolderHeld => "another copy of the game took its folder",
        _ when detail != "" => $"the system reports \"{detail.TrimEnd('.')}\"",
        _ => "the disk failed",
    };

    private static string InTheWay(string what, string name) => $"{what} stands at \"{name}\", where its save has to go";

    private static string LinkedFolderGone(string folder) => $"the folder \"{folder}\", where its save's link leads, cannot be found";

    public void OnSceneLoaded(Scene scene, SceneLoadMode mode) => Radio.Emit(SystemEvents.SCENE_LOADED, scene);

    public void OnActiveSceneChanged(Scene current, Scene next) => Radio.Emit(SystemEvents.ACTIVE_SCENE_CHANGED, current, next);

    public void OnSceneUnloaded(Scene scene) => Radio.Emit(SystemEvents.SCENE_UNLOADED, scene);

    public void OnLowMemory() { }

    /// <summary>
    /// The engine may report a transition as focus, as pause or as both; it is announced once. Going to the background hands the
    /// save to its writer and waits for nothing: the process goes on, and the write with it, and a window restored at once draws at
    /// once. What came of the write is taken in at the first step after.
    /// </summary>
    private void SetInBackground(bool inBackground)
    {
        if (inBackground == _appPaused)
            return;

        _appPaused = inBackground;
        Radio.Emit(inBackground ? SystemEvents.AppWillEnterBackground : SystemEvents.AppResumedFromBackground);
        if (inBackground)
            playerData.Flush();
    }
}
