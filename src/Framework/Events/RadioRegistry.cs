namespace QZ.Events;

/// <summary>The channels of one payload signature. The state is static, so it exists once for each callback type.</summary>
public abstract class RadioRegistry<THandler> where THandler : Delegate
{
    private static readonly Dictionary<int, ListenerMgr<THandler>> _listenerMgrs = [];
    private static readonly ListenerMgr<THandler> Nobody = new();

    /// <summary>Lower priorities are called first. A callback that is already registered stays as it is.</summary>
    public static void Accept(int eventType, THandler? h, int priority = Radio.DEFAULT_PRIORITY, bool acceptOnce = false)
    {
        if (eventType < 0 || h is null)
            return;

        if (!_listenerMgrs.TryGetValue(eventType, out var channel))
            _listenerMgrs[eventType] = channel = new();

        channel.Accept(h, priority, acceptOnce);
    }

    public static void AcceptOnce(int eventType, THandler? h, int priority = Radio.DEFAULT_PRIORITY) =>
        Accept(eventType, h, priority, acceptOnce: true);

    public static void Resign(int eventType, THandler? h)
    {
        if (h is not null)
            ListenersOf(eventType).Resign(h);
    }

    public static void ResignAll(int eventType) => ListenersOf(eventType).PurgeAll();

    public static void ResignAll()
    {
        foreach (var channel in _listenerMgrs.Values)
            channel.PurgeAll();
    }

    private protected static ListenerMgr<THandler> ListenersOf(int eventType) =>
        _listenerMgrs.TryGetValue(eventType, out var channel) ? channel : Nobody;
}
