namespace QZ.App;

/// <summary>The game as <see cref="EngineApp"/> drives it.</summary>
public interface IEngineGame
{
    /// <summary>Called by the game's own start hook, right after it has created the hub.</summary>
    void OnStartup();

    void OnAppFocus(bool hasFocus);

    void OnAppPause(bool pauseStatus);

    void OnAppQuit();

    void OnSceneLoaded(Scene scene, SceneLoadMode mode);

    void OnActiveSceneChanged(Scene current, Scene next);

    void OnSceneUnloaded(Scene current);

    void OnLowMemory();
}
