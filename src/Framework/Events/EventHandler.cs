namespace QZ.Events;

// System has generic delegates of this name too, and no alias can settle an open generic: write QZ.Events.EventHandler<T>.
public delegate void EventHandler(int eventType);

public delegate void EventHandler<T>(int eventType, T arg);

public delegate void EventHandler<T1, T2>(int eventType, T1 arg1, T2 arg2);

public delegate void EventHandler<T1, T2, T3>(int eventType, T1 arg1, T2 arg2, T3 arg3);

public delegate void EventHandler<T1, T2, T3, T4>(int eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4);
