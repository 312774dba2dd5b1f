/*
 * Handles the notifications of the engine's runtime and stage, passing each to its GameApp method
 * with the arguments unchanged. All but low memory are logged first, so the log line is there even
 * if the game's handler throws. The handlers are static and need GameApp to be set before they are
 * attached.
 */
namespace QZ.App;

// Each notification goes to the game at once and as it came: what it means is for the game to decide.
public sealed partial class EngineApp
{
    private static void OnFocusChanged(bool hasFocus)
    {
        LogInfo($"{nameof(Runtime.FocusChanged)}({hasFocus})");
        GameApp.OnAppFocus(hasFocus);
    }

    private static void OnPauseChanged(bool pauseStatus)
    {
        LogInfo($"{nameof(Runtime.PauseChanged)}({pauseStatus})");
        GameApp.OnAppPause(pauseStatus);
    }

    private static void OnQuitting()
    {
        LogInfo(nameof(Runtime.Quitting));
        // Set before the game is told, so a read of Current inside OnAppQuit already gives null.
        ShuttingDown = true;
        GameApp.OnAppQuit();
        _current = null;
    }

    private static void _OnLowMemory() => GameApp.OnLowMemory();

    private static void _OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        LogInfo($"{nameof(_OnSceneLoaded)}: {Describe(scene)} {mode}");
        GameApp.OnSceneLoaded(scene, mode);
    }

    private static void _OnActiveSceneChanged(Scene current, Scene next)
    {
        LogInfo($"{nameof(_OnActiveSceneChanged)}: {Describe(current)} -> {Describe(next)}");
        GameApp.OnActiveSceneChanged(current, next);
    }

    private static void _OnSceneUnloaded(Scene scene)
    {
        LogInfo($"{nameof(_OnSceneUnloaded)}: {Describe(scene)}");
        GameApp.OnSceneUnloaded(scene);
    }

    private static string Describe(Scene scene) => $"{scene.Name}#{scene.Index}";
}
