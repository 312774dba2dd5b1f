namespace QZ.Events;

/// <summary>The framework's event ids: the application's lifecycle, native messages, ads, scenes and the change of day.</summary>
public static class SystemEvents
{
    /// <summary>Every game system has been created.</summary>
    public const int AppLoad = 10000;
    public const int AppPause = 10002;
    public const int AppQuit = 10004;
    public const int AppFocus = 10006;
    public const int AppResumedFromBackground = 11007;

    /// <summary>Comes before the save is written, so listeners may still change it.</summary>
    public const int AppWillEnterBackground = 11008;
    public const int ExternalJsonMessage = 12000;
    public const int Advertising = 20000;
    public const int SCENE_LOADED = 40000;
    public const int SCENE_UNLOADED = 40001;
    public const int ACTIVE_SCENE_CHANGED = 40002;
    public const int CROSS_DAYS = 40003;
}
