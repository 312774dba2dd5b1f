namespace QZ.App;

/// <summary>The lifecycle hub: it logs the engine's notifications, passes them on to the game, and receives native messages.</summary>
public sealed partial class EngineApp : Component
{
    public const string NodeName = "[EngineApp]";

    private static EngineApp? _current;

    public static EngineApp? Current
    {
        get
        {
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

        GameApp = gameApp;
        return _current = new Node(NodeName) { OutlivesScene = true }.Add<EngineApp>();
    }

    /// <summary>The native side calls this by name. Listeners hear of the message in a later frame, never inside the native call.</summary>
    public void OnExternalJsonMessage(string message)
    {
        if (JsonHelper.Parse(message) is { } json)
            ThreadHelper.QueueOnMainThread(() => Radio.Emit(SystemEvents.ExternalJsonMessage, json));
    }

    protected override void OnWake()
    {
        LogInfo(nameof(OnWake));
        Radio.Create();
        Runtime.FocusChanged += OnFocusChanged;
        Runtime.PauseChanged += OnPauseChanged;
        Runtime.Quitting += OnQuitting;
        Runtime.LowMemory += _OnLowMemory;
    }

    protected override void OnEnable()
    {
        LogInfo(nameof(OnEnable));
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
}
