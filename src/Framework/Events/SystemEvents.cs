namespace QZ.Events;

/// <summary>
/// The framework's event ids, each with its channels (<see cref="PayloadAttribute"/>): the application's lifecycle, native messages,
/// ads, scenes and the change of day.
/// </summary>
public static class SystemEvents
{
    /// <summary>Every game system has been created.</summary>
    [Payload] public const int AppLoad = 10000;
    [Payload("bool")] public const int AppPause = 10002;
    [Payload] public const int AppQuit = 10004;
    [Payload("bool")] public const int AppFocus = 10006;
    [Payload] public const int AppResumedFromBackground = 11007;

    /// <summary>Comes before the save is written, so listeners may still change it.</summary>
    [Payload] public const int AppWillEnterBackground = 11008;
    [Payload("JsonNode")] public const int ExternalJsonMessage = 12000;
    [Payload("AdEvent")] public const int Advertising = 20000;
    [Payload("Scene")] public const int SCENE_LOADED = 40000;
    [Payload("Scene")] public const int SCENE_UNLOADED = 40001;
    [Payload("Scene", "Scene")] public const int ACTIVE_SCENE_CHANGED = 40002;
    [Payload("DateTime")] public const int CROSS_DAYS = 40003;
}
