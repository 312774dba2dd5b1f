/*
 * Ties one long-lived component to the engine's events and relays them to the game. Create stores
 * the game and builds the node; OnWake attaches the runtime events and OnEnable the scene events,
 * which OnDestroy and OnDisable detach in turn. Native text enters through OnExternalJsonMessage
 * and leaves on Radio from the main thread. The static _current and ShuttingDown decide what
 * Current returns, and both quitting and destruction set them to their final state.
 */
namespace QZ.App;

/// <summary>The lifecycle hub: it logs the engine's notifications, passes them on to the game, and receives native messages.</summary>
public sealed class EngineApp : Component
{
    public const string NodeName = "[EngineApp]";

    private static EngineApp? _current;

    public static EngineApp? Current
    {
        get
        {
            // Once shutdown begins, callers get null and a log line even while _current is still
            // set, as it is during OnAppQuit.
            if (!ShuttingDown)
                return _current;

            Log.Info("EngineApp[Warning]: EngineApp already destroyed. Returning null.");
            return null;
        }
    }

    public static bool ShuttingDown { get; private set; }

    public static IEngineGame GameApp { get; private set; } = null!;

    /// <summary>While a hub lives, this answers it and ignores the argument.</summary>
    public static EngineApp Create(IEngineGame gameApp)
    {
        if (_current.Exists())
            return _current;

        // Stored before the component is added, because the handlers attached in OnWake call
        // GameApp without a null check.
        GameApp = gameApp;
        return _current = new Node(NodeName) { OutlivesScene = true }.Add<EngineApp>();
    }

    /// <summary>The native side calls this by name. Listeners hear of the message in a later frame, never inside the native call.</summary>
    public void OnExternalJsonMessage(string message)
    {
        // Text for which Parse gives null is dropped without an event.
        if (JsonHelper.Parse(message) is { } json)
            ThreadHelper.QueueOnMainThread(() => Radio.Emit(SystemEvents.ExternalJsonMessage, json));
    }

    protected override void OnWake()
    {
        LogInfo(nameof(OnWake));
        Radio.Create();
        // The handlers are static, so one left attached after this hub would run twice per event
        // once another hub attached it again; OnDestroy must mirror this list.
        Runtime.FocusChanged += OnFocusChanged;
        Runtime.PauseChanged += OnPauseChanged;
        Runtime.Quitting += OnQuitting;
        Runtime.LowMemory += _OnLowMemory;
    }

    protected override void OnEnable()
    {
        LogInfo(nameof(OnEnable));
        // Attached here rather than in OnWake, so a disabled hub passes on no scene changes but
        // still reports focus, pause, quitting and low memory.
        Stage.SceneLoaded += _OnSceneLoaded;
        Stage.ActiveSceneChanged += _OnActiveSceneChanged;
        Stage.SceneUnloaded += _OnSceneUnloaded;
    }

    protected override void OnStart() => LogInfo(nameof(OnStart));

    protected override void OnDisable()
    {
        LogInfo(nameof(OnDisable));
        Stage.SceneLoaded -= _OnSceneLoaded;
        Stage.ActiveSceneChanged -= _OnActiveSceneChanged;
        Stage.SceneUnloaded -= _OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        LogInfo(nameof(OnDestroy));
        (ShuttingDown, _current) = (true, null);
        Runtime.FocusChanged -= OnFocusChanged;
        Runtime.PauseChanged -= OnPauseChanged;
        Runtime.Quitting -= OnQuitting;
        Runtime.LowMemory -= _OnLowMemory;
    }

    private static void LogInfo(string text) => Log.Info("EngineApp[Info]: " + text);

    // Each notification goes to the game at once and as it came: what it means is for the game to decide.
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

    /// <summary>
    /// A scene named Menu with index 2 becomes Menu#2.
    /// </summary>
    private static string Describe(Scene scene) => $"{scene.Name}#{scene.Index}";
}
